/*
 * Lists the shop's goods as data for the tests, which click the way given, expect the price to
 * leave the wallet and expect the keys to become 1. Small tables hold names and prices, and the
 * full list is built from them once. Positions in the tables decide the save keys, so their order
 * matters.
 */
namespace TitanLane.Game.Tests.Shop;

/// <summary>Something for sale as a player meets it: the clicks that buy it, and the keys that then change.</summary>
sealed record Ware(string Wallet, int Price, string[] Clicks, params string[] Keys)
{
    /// <summary>
    /// Heroes missing here cost 32000 coins or 100 diamonds.
    /// </summary>
    static readonly Dictionary<string, (int Coins, int Diamonds)> CheaperHeroes = new()
    {
        ["Drakmor"] = (6500, 50),
        ["Eskar"] = (6500, 50),
        ["Feyru"] = (24000, 80),
        ["Jorvika"] = (24000, 80),
        ["Vestrel"] = (15000, 15000),
    };

    static readonly Dictionary<string, int> TierPrices =
        new() { ["Biasa"] = 800, ["Elite"] = 1000, ["Special"] = 1500, ["Epic"] = 3000 };

    /// <summary>
    /// The position gives the tick's key: the first skin has Centang1, while the twentieth has
    /// plain 20. The part after the underscore picks the price.
    /// </summary>
    static readonly string[] SkinsByTick =
    [
        "Quenzor_Biasa", "Vestrel_Epic", "Vestrel_Biasa", "Tovra_Elite", "Drakmor_Elite", "Xell_Biasa", "Jorvika_Elite",
        "Norrent_Special", "Eskar_Elite", "Grimvol_Biasa", "Feyru_Epic", "Ulmaresh_Elite", "Ilvaneth_Special",
        "Varkos_Elite", "Brunok_Elite", "Lomvard_Elite", "Kestro_Biasa", "Mokaru_Elite", "Saldor_Epic", "Ozzelin_Biasa",
    ];

    static readonly string[] Emotes = ["Squire", "Fox", "Sprout", "Imp", "Ghost", "Automaton", "Toadstool", "Yeti"];
    /// <summary>
    /// Keys start at B2, so Frozen Pass, third in the list, is B4.
    /// </summary>
    static readonly string[] Backgrounds =
        ["Dusk Forest", "Desert Ruins", "Frozen Pass", "Ember Volcano", "Night Sky City"];

    /// <summary>
    /// Static initializers run in textual order, so this has to stay below the tables it reads.
    /// </summary>
    public static Ware[] All { get; } =
    [
        .. HeroRoster.All.SelectMany(Hero),
        .. SkinsByTick.Select((word, i) => new Ware("Diamond", TierPrices[word.Split('_')[1]],
            ["Shop", "Skins", $"Shop {word}", "Pay"], word, i == 19 ? "20" : $"Centang{i + 1}")),
        .. Emotes.Select((name, i) => new Ware("Card", 500, ["Shop", "Emotes", $"Buy {name}"], $"BoolData{i + 1}")),
        .. Backgrounds.Select((name, i) =>
            new Ware("Diamond", 1000, ["Shop", "Items", $"Shop {name}", "Pay"], $"B{i + 2}")),
        new("Diamond", 300, ["Shop", "Items", "Shop Battle spells", "Pay"], "aa"),
        .. Enumerable.Range(1, 36).Select(number =>
            new Ware("Card", 100, ["Profile", "Frames", $"Buy frame {number}"], $"CodeBingkai{number}")),
    ];

    /// <summary>
    /// The wallet is included because a hero's two wares have the same key.
    /// </summary>
    public override string ToString() => $"{Keys[0]} for {Wallet}";

    static Ware[] Hero(HeroId hero)
    {
        var (coins, diamonds) = CheaperHeroes.GetValueOrDefault($"{hero}", (32000, 100));
        string[] way = ["Shop", "Heroes", $"{hero.Role}", $"Shop {hero}"];
        return
        [
            new("Coin", coins, [.. way, "Pay coins"], $"{hero}"),
            new("Diamond", diamonds, [.. way, "Pay diamonds"], $"{hero}"),
        ];
    }
}
