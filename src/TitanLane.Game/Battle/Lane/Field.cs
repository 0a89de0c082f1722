namespace TitanLane.Game.Battle.Lane;

/// <summary>
/// The measures of the battlefield, in world units. Everything that fights lies on y = 0; Red's half is +x, and Blue's
/// is its mirror image.
/// </summary>
public static class Field
{
    /// <summary>Where feet stand.</summary>
    public const float Ground = -3;

    /// <summary>No hero gets further from the middle than this.</summary>
    public const float Wall = 255;

    /// <summary>Where the waves come out, behind the base.</summary>
    public const float Gate = 194;

    /// <summary>Where the base ground begins to heal.</summary>
    public const float HealStrip = 225;

    /// <summary>Where an AI hero turns round and is armed again.</summary>
    public const float Limit = 237;

    /// <summary>How far a structure shoots.</summary>
    public const float StructureRange = 30;

    public static readonly Vector2 HeroSize = new(3, 6);
    public static readonly Vector2 MinionSize = new(2, 4);
    public static readonly Vector2 StructureSize = new(6, 12);

    /// <summary>Where fallen minions and turrets are put, beyond every lock range.</summary>
    public static readonly Vector2 Parking = new(0, -700);

    /// <summary>The x at a distance from the middle, in a team's own half.</summary>
    public static float In(Team team, float distance) => -team.Forward * distance;

    // With the bases much further out, a push dies of the long walk and of the defenders' short one, and even sides never
    // end their match; much nearer, a strong hero pulls the base down before the first fights are over.
    public static float StructureX(Team team, int number) => In(team, 16 + 31 * number);

    /// <summary>Where a team's heroes start and come back.</summary>
    public static Vector2 RecallPoint(Team team) => new(In(team, 245), 0);

    /// <summary>The middle of a team's dead row. The dead go on casting, so the teams are kept apart.</summary>
    public static Vector2 DeadPoint(Team team) => new(0, team == Team.Blue ? -300 : -500);

    public static bool IsOnLane(Node unit) => unit.Position.Y > -100;
}
