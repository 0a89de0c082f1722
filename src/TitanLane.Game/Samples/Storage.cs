using System.Globalization;

namespace TitanLane.Game.Samples;

// These write their keys in every frame, and "IntData" is also the match purse: keep them out of the game's scenes.

/// <summary>Keeps a name, shown on <c>Coin</c>, and a score, shown on <c>Diamond</c>. Neither is a wallet.</summary>
public sealed class SaveData(Label Coin, Label Diamond) : Component
{
    /// <summary>The key of the stored name.</summary>
    internal const string Nama = "Nama";

    const string Score = "Score";

    /// <summary>Stores the name, and the score if its label holds a whole number.</summary>
    public void SimpanScore()
    {
        Stage.Preferences.Set(Nama, Coin.Text);
        if (int.TryParse(Diamond.Text, CultureInfo.InvariantCulture, out var score))
            Stage.Preferences.Set(Score, score);
    }

    protected override void Created()
    {
        Coin.Text = Stage.Preferences.Text(Nama);
        Diamond.Show(Stage.Preferences.Int(Score));
    }

    protected override void Frame() => Stage.Preferences.Set(Nama, Coin.Text);
}

/// <summary>Stores an entry's text, and shows it on request.</summary>
public sealed class SaveLoad(Label tValue, TextEntry ifValue) : Component
{
    const string Key = "newValue";

    public void Save() => Stage.Preferences.Set(Key, ifValue.Text);

    public void Load() => tValue.Text = Stage.Preferences.Has(Key) ? Stage.Preferences.Text(Key) : "000";

    protected override void Created() => Load();
}

/// <summary>Keeps one value of each kind, each under its own name.</summary>
public sealed class PreferencesSaveData : Component
{
    public int IntData { get; set; }
    public float FloatData { get; set; }
    public string StringData { get; set; } = "";
    public bool BoolData { get; set; }

    protected override void Created()
    {
        IntData = Stage.Preferences.Int(nameof(IntData));
        FloatData = Stage.Preferences.Float(nameof(FloatData));
        StringData = Stage.Preferences.Text(nameof(StringData));
        BoolData = Stage.Preferences.Flag(nameof(BoolData));
    }

    protected override void Frame()
    {
        Stage.Preferences.Set(nameof(IntData), IntData);
        Stage.Preferences.Set(nameof(FloatData), FloatData);
        Stage.Preferences.Set(nameof(StringData), StringData);
        Stage.Preferences.Set(nameof(BoolData), BoolData);
    }
}

/// <summary>Keeps the text of an entry as the stored name.</summary>
public sealed class InputFieldCodeShopHero(TextEntry Ozzelin) : Component
{
    protected override void Created() => Ozzelin.Text = Stage.Preferences.Text(SaveData.Nama);

    protected override void Frame() => Stage.Preferences.Set(SaveData.Nama, Ozzelin.Text);
}
