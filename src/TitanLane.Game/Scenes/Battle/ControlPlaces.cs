namespace TitanLane.Game.Scenes.Battle;

/// <summary>Where the battle's controls lie. All keep clear of the lane.</summary>
static class ControlPlaces
{
    public static readonly Place Joystick = Place.At(Anchor.BottomLeft, 40, -20, 144, 144);

    public static readonly Place Attack = Corner(72, 68, 104);
    public static readonly Place Skill1 = Corner(298, 54, 76);
    public static readonly Place Skill2 = Corner(234, 116, 76);
    public static readonly Place Skill3 = Corner(150, 138, 76);

    /// <summary>Inside the arc of skills, for a hero's fifth button.</summary>
    public static readonly Place Extra = Corner(184, 44, 56);

    public static readonly Place Emoji = Bottom(-2);
    public static readonly Place Spells = Bottom(-1);
    public static readonly Place Recall = Bottom(0);
    public static readonly Place Regeneration = Bottom(1);
    public static readonly Place Blink = Bottom(2);

    public static readonly Place Pause = TopRight(0);
    public static readonly Place Settings = TopRight(1);
    public static readonly Place ZoomIn = TopRight(2);
    public static readonly Place ZoomOut = TopRight(3);

    /// <summary>A round button by its centre's distance from the bottom right corner.</summary>
    static Place Corner(float left, float up, float size) =>
        Place.At(Anchor.BottomRight, size / 2 - left, size / 2 - up, size, size);

    static Place Bottom(int fromMiddle) => Place.At(Anchor.Bottom, 80 * fromMiddle - 40, -20, 60, 60);

    static Place TopRight(int fromEdge) => Place.At(Anchor.TopRight, -12 - 48 * fromEdge, 12, 44, 44);
}
