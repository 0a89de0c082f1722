namespace TitanLane.Game.Battle.Shell;

/// <summary>What the scenes share for the whole run. Whatever is stored writes through to its key at once.</summary>
public sealed class Progress(Preferences preferences, ILog log)
{
    public SelectHeroEnemyDanTim Rank { get; } = new(preferences);
    public JumlahDataDiri Statistics { get; } = new(preferences);
    public UnlockHeroShop Owned { get; } = new(preferences);
    public PribebsSelectBGGamplay Background { get; } = new(preferences);
    public HartaPrivateObject VictoryBank { get; } = new();
    public PilihHero Choice { get; } = new();

    /// <summary>The coin wallet.</summary>
    public Balance JumlahCoin { get; } = new(preferences, log, "Coin");

    /// <summary>The diamond wallet.</summary>
    public Balance JumlahDiamond { get; } = new(preferences, log, "Diamond");

    /// <summary>The card wallet.</summary>
    public Balance JumlahCard { get; } = new(preferences, log, "Card");

    /// <summary>The match purse: the coins that are won and spent in battle.</summary>
    public Balance TambahanCoin { get; } = new(preferences, log, "IntData");

    /// <summary>The diamonds won in matches, until the menu moves them to the wallet.</summary>
    public Balance TambahanDiamond { get; } = new(preferences, log, "TambahanDiamond");

    /// <summary>Whether the battle-spell item is owned.</summary>
    public bool OnSkill
    {
        get => preferences.Flag("aa");
        set => preferences.Set("aa", value);
    }
}
