namespace TitanLane.Game.Scenes.Battle;

static class BattleScene
{
    public static void Build(App app)
    {
        var set = new BattleSet(app);
        var end = ResultPanels.Build(set);
        LaneScenery.Build(set, end);
        SpellPanel.Build(set);
        // heroes: PlayerUnit.Build(set), if set.HasPlayer
        // ai: a unit on set.Tim and on each of set.Enemies
        EmojiPanel.Build(set);
        BattleMenus.Build(set);
    }
}
