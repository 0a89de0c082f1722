namespace TitanLane.Game.Battle.Shell;

/// <summary>One of several things, numbered from 1 and stored as a flag each under a stem and the number.</summary>
public sealed class FlagChoice(Preferences preferences, string stem, int count)
{
    readonly string[] keys = [.. Enumerable.Range(1, count).Select(number => $"{stem}{number}")];

    /// <summary>The highest whose flag is set, or the first if none is.</summary>
    public int Chosen
    {
        get
        {
            var number = keys.Length;
            while (number > 1 && !preferences.Flag(keys[number - 1]))
                number--;
            return number;
        }
    }

    public void Choose(int number)
    {
        for (var i = 0; i < keys.Length; i++)
            preferences.Set(keys[i], i == number - 1);
    }
}
