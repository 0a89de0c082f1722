using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The shop's emote sets: preview, purchase and equipping.</summary>
public sealed class CanvasShop(Preferences preferences, Till till)
{
    /// <summary>The sets that are owned.</summary>
    readonly StoredFlag[] _Used = StoredFlag.Numbered(preferences, ItemEmoteFribebs.SetCount, set => $"BoolData{set}");

    /// <summary>The save holds the choice twice: this copy, and the holder's, which the battle reads.</summary>
    readonly FlagChoice equipped = new(preferences, ItemEmoteFribebs.SetCount, set => $"BoolData{120 + set}");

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
        equipped.Choose(set);
        ItemEmoteFribebs.Button_Emote(set);
    }
}
