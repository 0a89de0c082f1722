namespace TitanLane.Game.Battle.Shell;

/// <summary>One of several things, numbered from 1 and stored as a flag each.</summary>
public sealed class FlagChoice(Preferences preferences, int count, Func<int, string> keyOf)
{
    readonly string[] keys = [.. Enumerable.Range(1, count).Select(keyOf)];

    /// <summary>The highest whose flag is set, or the first if none is.</summary>
    public int Chosen
    {
        get
        {
            var number = keys.Length;
            while (number > 1 && !IsSet(number))
                number--;
            return number;
        }
    }

    public bool IsSet(int number) => preferences.Flag(keys[number - 1]);

    public void Choose(int number)
    {
        for (var i = 0; i < keys.Length; i++)
            preferences.Set(keys[i], i == number - 1);
    }
}
