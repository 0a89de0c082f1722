using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The shop's emote sets: preview, purchase and equipping.</summary>
public sealed class CanvasShop(Preferences preferences, Till till)
{
    readonly StoredFlag[] _Used = StoredFlag.Numbered(preferences, ItemEmoteFribebs.SetCount, set => $"BoolData{set}");

    public ItemEmoteFribebs ItemEmoteFribebs { get; } = new(preferences);

    /// <summary>The preview panels.</summary>
    public Switcher<int> PanelSet { get; } = new();

    public bool Owns(int set) => _Used[set - 1].IsSet;

    public void Button_Image(int set) => PanelSet.Show(set);

    public void Button_x_Panel() => PanelSet.HideAll();

    /// <summary>Buys a set and equips it.</summary>
    public void Emote(int set) => till.Sell(Tariff.EmoteSet, Owns(set), () =>
    {
        _Used[set - 1].Set();
        Select_Emote(set);
    });

    public void Select_Emote(int set)
    {
        // The save holds the choice twice: the shop's own copy, and the holder's, which the battle reads.
        foreach (var each in ItemEmoteFribebs.Sets)
            preferences.Set($"BoolData{120 + each}", each == set);
        ItemEmoteFribebs.Button_Emote(set);
    }
}
