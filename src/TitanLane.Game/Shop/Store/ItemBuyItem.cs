using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Store;

/// <summary>The item shop: the battle backgrounds, numbered from 1, and the battle-spell item.</summary>
public sealed class ItemBuyItem(Progress progress, Preferences preferences, Till till) : Component
{
    /// <summary>The background that a code unlocks too.</summary>
    public const int CodedMap = 6;

    public const int FreeMap = 1;

    /// <summary>The backgrounds that are owned.</summary>
    readonly StoredFlag[] B = StoredFlag.Numbered(preferences, PribebsSelectBGGamplay.Count, number => $"B{number}");

    public required Secret Pass { get; init; }

    /// <summary>The spell item's confirmation panel.</summary>
    public required Node PanelPenyelesaianBuySkillTambahan { get; init; }

    /// <summary>The backgrounds' confirmation panels.</summary>
    public Switcher<int> PanelMap { get; } = new();

    public bool OwnsMap(int number) => B[number - 1].IsSet;

    /// <summary>Opens a background's confirmation.</summary>
    public void Button_Buy_Map(int number) => PanelMap.Show(number);

    public void Button_X_diBuyMap() => PanelMap.HideAll();

    /// <summary>Buys a background, which does not choose it.</summary>
    public void ButtonBuyMap(int number) => till.Sell(Tariff.Background, OwnsMap(number), () =>
    {
        B[number - 1].Set();
        Button_X_diBuyMap();
    });

    /// <summary>Opens the spell item's confirmation.</summary>
    public void ButtonBuySkillTambahan() => PanelPenyelesaianBuySkillTambahan.SwitchOn();

    public void ButtonXSkillTambahan() => PanelPenyelesaianBuySkillTambahan.SwitchOff();

    public void Button_Ok_BuySkillTambahan() => till.Sell(Tariff.SpellItem, progress.OnSkill, () =>
    {
        progress.OnSkill = true;
        ButtonXSkillTambahan();
    });

    // It is free from rank 1, below which no player falls.
    protected override void Created() => B[FreeMap - 1].Set();

    protected override void Frame()
    {
        if (Pass.IsEntered)
            B[CodedMap - 1].Set();
    }
}
