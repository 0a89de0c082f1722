using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Events;

/// <summary>The hidden rank menu, which takes the place of the password field while that holds the password.</summary>
public sealed class CanvasKing(SelectHeroEnemyDanTim rank, Secret TextPassword, Node itemMenuCheat, Node InputField)
    : Component
{
    /// <summary>The rank points that the menu's buttons add.</summary>
    public static IReadOnlyList<int> Steps { get; } = [1, 20, 100, -50];

    /// <summary>Adds rank points, or takes them away.</summary>
    public void ButtonTambah_Pangat(int points) => rank.Add(points);

    protected override void Frame()
    {
        itemMenuCheat.Switch(TextPassword.IsEntered);
        InputField.Switch(!TextPassword.IsEntered);
    }
}

/// <summary>Keeps the code panel over the battle's king menu until the code has been typed once.</summary>
public sealed class ItemMenuKingSceneGamePlay(Secret Pass, Node PanelPass) : Component
{
    protected override void Frame()
    {
        if (Pass.IsEntered)
            PanelPass.SwitchOff();
    }
}
