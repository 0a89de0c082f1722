using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Profile;

/// <summary><c>Border</c> is the tab of the frames.</summary>
public enum ProfileTab { Player, Album, StoryGame, Border }

/// <summary>The profile's tabs. Each visit to the main menu starts on the first.</summary>
public sealed class ZonaPribadiProfil : Component
{
    public Switcher<ProfileTab> Tabs { get; } = new();

    protected override void Created() => Tabs.Show(ProfileTab.Player);
}
