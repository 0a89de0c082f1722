namespace TitanLane.Game.Battle.Shell;

/// <summary>The chosen battle background, stored as one flag each.</summary>
public sealed class PribebsSelectBGGamplay(Preferences preferences)
{
    public const int Count = 6;

    static readonly string[] Keys = [.. Enumerable.Range(1, Count).Select(number => $"BG{number}")];

    /// <summary>1 to 6: the highest whose flag is set, or the first if none is.</summary>
    public int Chosen
    {
        get
        {
            var number = Count;
            while (number > 1 && !preferences.Flag(Keys[number - 1]))
                number--;
            return number;
        }
    }

    public void Button_BG(int number)
    {
        for (var i = 0; i < Count; i++)
            preferences.Set(Keys[i], i == number - 1);
    }
}
