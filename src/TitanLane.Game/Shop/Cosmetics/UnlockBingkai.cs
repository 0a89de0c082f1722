namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The store of profile frames (<c>Bingkai</c>), numbered from 1.</summary>
public sealed class UnlockBingkai(Preferences preferences, Till till)
{
    public const int Count = 36;

    static readonly string[] Keys = [.. Enumerable.Range(1, Count).Select(number => $"{nameof(CodeBingkai)}{number}")];

    /// <summary>The equipped frame; 0 for none.</summary>
    public int CodeBingkai
    {
        get => preferences.Int(nameof(CodeBingkai)) is var number and >= 1 and <= Count ? number : 0;
        private set => preferences.Set(nameof(CodeBingkai), value);
    }

    public bool Owns(int number) => preferences.Int(Keys[number - 1]) == 1;

    /// <summary>Buys a frame, which does not equip it.</summary>
    public void Bingkai(int number) =>
        till.Sell(Tariff.Frame, Owns(number), () => preferences.Set(Keys[number - 1], true));

    /// <summary>Equips a frame.</summary>
    public void BingkaiCode(int number) => CodeBingkai = number;
}
