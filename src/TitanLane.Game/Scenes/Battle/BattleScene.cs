namespace TitanLane.Game.Scenes.Battle;

/// <summary>The battle. Components step in the order in which they are built here.</summary>
static class BattleScene
{
    public static void Build(App app)
    {
        var set = new BattleSet(app, SelectHeroTimAndHeroEnemy.For(app.Progress.Rank.PangkatRank));
        var end = ResultPanels.Build(set);
        LaneScenery.Build(set, end);
        SpellPanel.Build(set);
        if (set.HasPlayer)
            PlayerUnit.Build(set);
        AiLineUp.Build(set);
        EmojiPanel.Build(set);
        KingCodePanel.Build(set, BattleMenus.Build(set));
    }
}
