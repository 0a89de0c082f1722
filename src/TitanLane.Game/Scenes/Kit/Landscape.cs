namespace TitanLane.Game.Scenes.Kit;

/// <summary>The six backgrounds, numbered from 1. They are drawn for a camera of size 19 at y = 6.</summary>
static class Landscape
{
    const float Horizon = -1.4f;

    static readonly (string Folder, string Name)[] All =
    [
        ("meadow", "Dawn Meadow"), ("forest", "Dusk Forest"), ("desert", "Desert Ruins"),
        ("pass", "Frozen Pass"), ("volcano", "Ember Volcano"), ("city", "Night Sky City"),
    ];

    public static string Name(int number) => All[number - 1].Name;

    /// <summary>The key of one of its pictures, such as "card".</summary>
    public static string Art(int number, string part) => $"backgrounds/{All[number - 1].Folder}/{part}";

    public static Node Build(Node world, int number) => world.Child($"BG0{number}", 0, Horizon)
        .With(new Backdrop(Art(number, "sky"), BackdropKind.Sky) { Depth = Depths.Landscape })
        .With(Layer(number, "far", .1f))
        .With(Layer(number, "mid", .3f))
        .With(Layer(number, "near", .6f))
        .With(new Backdrop(Art(number, "ground"), BackdropKind.Ground) { Depth = Depths.Ground });

    /// <summary>The sky that Xell calls down. While it is on it hides all of the landscape but the ground.</summary>
    public static Node NightSky(Node world) => world.Child("Night sky", 0, Horizon).SwitchOff()
        .With(new Backdrop("backgrounds/night-sky", BackdropKind.Sky) { Depth = Depths.NightSky });

    static Backdrop Layer(int number, string part, float parallax) =>
        new(Art(number, part), BackdropKind.Layer) { Parallax = parallax, Depth = Depths.Landscape };
}
