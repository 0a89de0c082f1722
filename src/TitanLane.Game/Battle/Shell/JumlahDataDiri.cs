using System.Runtime.CompilerServices;

namespace TitanLane.Game.Battle.Shell;

/// <summary>The match statistics, each stored under its own name.</summary>
public sealed class JumlahDataDiri(Preferences preferences)
{
    /// <summary>Matches played.</summary>
    public int JumlahMach { get => Read(); set => Write(value); }

    public int JumlahWin { get => Read(); set => Write(value); }

    public int JumlahLose { get => Read(); set => Write(value); }

    /// <summary>A score and not a ratio: +1 for a victory, -2 for a defeat.</summary>
    public int JumlahWinRate { get => Read(); set => Write(value); }

    public int JumlahSurrender { get => Read(); set => Write(value); }

    int Read([CallerMemberName] string key = "") => preferences.Int(key);

    void Write(int value, [CallerMemberName] string key = "") => preferences.Set(key, value);
}
