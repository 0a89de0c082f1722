using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Shop;
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The code panel of the battle's king menu. Only a title lies behind it.</summary>
static class KingCodePanel
{
    public static void Build(BattleSet set, Dialog king)
    {
        var panel = king.Body.Child("PanelPass", Place.Fill(0, 16, 0, 0));
        king.Body.Text("Long live the king", Place.Fill(), Theme.Title).Node.ShownWhile(() => !panel.IsOn);
        var code = KingScreen.Gate(panel, "King code");
        set.Managers.Add(new ItemMenuKingSceneGamePlay(new(set.App.Settings.KingCode, code), panel));
    }
}
