namespace TitanLane.Game.Scenes.Kit;

/// <summary>What is drawn in front of what in the world, from the back.</summary>
static class Depths
{
    public const int Landscape = -30;
    public const int NightSky = -20;
    public const int Ground = -10;
    public const int Structure = 0;
    public const int Ring = 10;
    public const int Minion = 20;

    /// <summary>The AI's attacks lie behind the heroes, or a melee would hide them all.</summary>
    public const int Attack = 31;

    public const int Hero = 40;

    /// <summary>The player's own attacks lie just behind that hero, the foremost, and over the others.</summary>
    public const int OwnAttack = 45;

    public const int Effect = 50;

    /// <summary>A minion's health stays readable when a hero stands over it.</summary>
    public const int MinionBar = 58;

    public const int Bar = 60;

    public static int AttackOf(Side side) => side == Side.Player ? OwnAttack : Attack;

    /// <summary>The depth of a unit that walks this far behind the ground line.</summary>
    public static int Of(int layer, float behind) => layer - (int)(5 * behind);
}
