using TitanLane.Game.Shop.Cosmetics;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>What the emote sets, numbered from 1, are called and look like.</summary>
static class EmoteSets
{
    static readonly (string Name, int Colour)[] All =
    [
        ("Squire", 0x5CB3FF), ("Fox", 0xFF8A5C), ("Sprout", 0x8FE37A), ("Imp", 0xFF6673),
        ("Ghost", 0xC77DFF), ("Automaton", 0xF2C14E), ("Toadstool", 0xFF8FC0), ("Yeti", 0x4FD6C2),
    ];

    public static string Name(int set) => All[set - 1].Name;

    public static Colour ColourOf(int set) => Colour.Hex(All[set - 1].Colour);

    /// <summary>The keys of a set's emojis.</summary>
    public static string[] Art(int set) =>
        [.. Enumerable.Range(1, ItemEmoteFribebs.EmojisInSet).Select(number => $"emojis/{set}-{number}")];
}
