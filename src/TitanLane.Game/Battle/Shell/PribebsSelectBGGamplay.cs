/*
 * Reads and changes the background choice through one shared FlagChoice built on the preferences.
 */
namespace TitanLane.Game.Battle.Shell;

/// <summary>The chosen battle background.</summary>
public sealed class PribebsSelectBGGamplay(Preferences preferences)
{
    public const int Count = 6;

    /// <summary>
    /// Number 3 becomes "BG3"; changing this pattern would lose touch with choices already stored.
    /// </summary>
    readonly FlagChoice flags = new(preferences, Count, number => $"BG{number}");

    /// <summary>1 to 6.</summary>
    public int Chosen => flags.Chosen;

    public void Button_BG(int number) => flags.Choose(number);
}
