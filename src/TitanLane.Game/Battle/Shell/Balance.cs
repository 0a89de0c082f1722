using System.Globalization;

namespace TitanLane.Game.Battle.Shell;

/// <summary>
/// An amount of one currency, written through to its stored key. It never falls below 0 or overflows. A check value
/// beside the key holds the last good amount, which replaces one that was changed from outside.
/// </summary>
public sealed class Balance
{
    const uint Mask = 0x5EED7A1E;

    readonly Preferences preferences;
    readonly ILog log;
    readonly string key;
    readonly string checkKey;

    public Balance(Preferences preferences, ILog log, string key)
    {
        this.preferences = preferences;
        this.log = log;
        this.key = key;
        checkKey = key + "Check";
        Amount = Decode(preferences.Text(checkKey)) ?? Math.Max(0, preferences.Int(key));
        Verify();
        Store(Amount);
    }

    public int Amount { get; private set; }

    /// <summary>Adds as much as fits, and tells how much that was.</summary>
    public int Add(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var added = Math.Min(amount, int.MaxValue - Amount);
        Store(Amount + added);
        return added;
    }

    /// <summary>Takes the price if the balance covers it; otherwise takes nothing.</summary>
    public bool TrySpend(int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (Amount < price)
            return false;
        Store(Amount - price);
        return true;
    }

    /// <summary>Moves all of it that fits into another balance.</summary>
    public void MoveTo(Balance other) => Store(Amount - other.Add(Amount));

    /// <summary>The tamper check.</summary>
    public void Verify()
    {
        if (preferences.Int(key) == Amount)
            return;
        log.Warning($"\"{key}\" does not match its check value; the last good amount is used.");
        Store(Amount);
    }

    void Store(int amount)
    {
        Amount = amount;
        preferences.Set(key, amount);
        preferences.Set(checkKey, Encode(amount));
    }

    string Encode(int amount)
    {
        var sum = (uint)amount;
        foreach (var letter in key)
            sum = (sum ^ letter) * 16777619;
        return $"{(uint)amount ^ Mask:x8}{sum:x8}";
    }

    int? Decode(string check)
    {
        if (check.Length != 16 || !uint.TryParse(check[..8], NumberStyles.HexNumber, null, out var masked))
            return null;
        var amount = (int)(masked ^ Mask);
        return amount >= 0 && Encode(amount) == check ? amount : null;
    }
}
