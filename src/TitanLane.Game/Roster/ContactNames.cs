using System.Collections.Frozen;

namespace TitanLane.Game.Roster;

public enum MinionKind { Small01, Small02, Big }

/// <summary>
/// The names and tags by which objects know each other on contact. They are the whole protocol of the battle, and
/// their odd spellings are part of it. A bullet's or a dropped object's name is its template's: copies add "(Clone)".
/// </summary>
public static class ContactNames
{
    /// <summary>Name: where an enemy turns round at its own end of the lane.</summary>
    public const string EnemyLimit = "Batas Base Buat Enemy";

    /// <summary>Name: where the team-mate turns round at its own end.</summary>
    public const string TimLimit = "Batas Base Buat Tim";

    /// <summary>Name: sends the player's hero back to its recall point.</summary>
    public const string PlayerLimit = "BATAS BASE TIM BLUE";

    /// <summary>Name: the zone at the Blue base's exit that speeds Lomvard up.</summary>
    public const string SpeedRun = "Speed Run Tim Blue";

    /// <summary>Name: a child of the big Red minion, for a team-mate's rear sensor.</summary>
    public const string MinionBehindTim = "Tag Minion Red Buat Tim";

    /// <summary>Tag: the blast of the bomb spell.</summary>
    public const string Bomb = "Boom Efect Skill Tambahan";

    /// <summary>Name: the shape by which the camera knows the player's Ozzelin.</summary>
    public const string OzzelinCamera = "<$>Hero Ozzelin_Camera";

    /// <summary>Name: the shape by which the roster board knows the player's Ozzelin.</summary>
    public const string OzzelinHealth = "Health Hero Ozzelin";

    /// <summary>A team's structures are numbered from the middle of the lane: turrets 1 to 4, then the base.</summary>
    public const int BaseNumber = 5;

    static readonly FrozenDictionary<string, (HeroId, Side)> Roots = Enum.GetValues<Side>()
        .SelectMany(side => HeroRoster.On(side).Select(hero => (hero, side)))
        .ToFrozenDictionary(unit => Root(unit.hero, unit.side));

    /// <summary>The roster name, which a hero's root bears.</summary>
    public static string Root(HeroId hero, Side side) =>
        side == Side.Player ? $"<$>Hero {hero}" : $"<$>{hero}{Suffix(side)}";

    /// <summary>The hero whose root bears this name, if any.</summary>
    public static (HeroId Hero, Side Side)? HeroNamed(string name) =>
        Roots.TryGetValue(name, out var unit) ? unit : null;

    public static bool IsHero(string name, Side side) => HeroNamed(name)?.Side == side;

    public static bool IsHero(string name, Team team) => HeroNamed(name)?.Side.Team == team;

    public static string EnemyHealth(HeroId hero) => $"Health Enemy {hero}";

    /// <summary>The name of the carrier of a cast, in the hero's first form.</summary>
    public static string Carrier(HeroId hero, CastSlot slot, Side side) => (hero, slot, side) switch
    {
        (HeroId.Saldor, CastSlot.Pasif, _) => "Plr Pasif Saldor Human",
        (HeroId.Saldor, _, _) => Carrier("Saldor Human", slot, side),
        (HeroId.Kestro, _, not Side.Enemy) => Carrier("Kestro Biasa", slot, side),
        (HeroId.Harubin, _, Side.Enemy) => Carrier("Haru bin", slot, side),
        (HeroId.Vestrel, CastSlot.Skill03, Side.Enemy) => Carrier("(2) Vestrel", slot, side),
        (HeroId.Quenzor, CastSlot.Skill02, Side.Enemy) => "DMG Skill 02 Quenzor",
        (HeroId.Quenzor, CastSlot.Skill02, _) => Carrier("Hero Quenzor", slot, side),
        _ => Carrier(hero.ToString(), slot, side),
    };

    /// <summary>The name of a carrier with a word of its own, such as "Gasing Varkos" (the top).</summary>
    public static string Carrier(string word, CastSlot slot, Side side) =>
        $"DMG {(slot == CastSlot.Pasif ? "Pasif" : $"Skill 0{(int)slot}")} {word}{Suffix(side)}";

    /// <summary>Tag: a team's base ground, which heals its own heroes and burns the others.</summary>
    public static string Base(Team team) => team == Team.Blue ? "BaseBlue" : "BaseRed";

    /// <summary>Tag: a team's minions, and their shots at heroes.</summary>
    public static string Minion(Team team) => team == Team.Blue ? "Minion Blue" : "Minion Red";

    /// <summary>Tag: a minion of one kind, such as "MinionRed01".</summary>
    public static string Minion(Team team, MinionKind kind) => $"Minion{team}{Word(kind)}";

    /// <summary>Tag: a minion of one kind and wave (<i>gelombang</i>), 1 to 3.</summary>
    public static string Minion(Team team, MinionKind kind, int wave) => $"{Minion(team, kind)}Gelombang{wave}";

    /// <summary>Name: the root of a minion, which has no shape.</summary>
    public static string MinionName(Team team, MinionKind kind) => kind switch
    {
        MinionKind.Small01 => $"Minion {team} Small (1)",
        MinionKind.Small02 => $"Minion {team} Small (2)",
        _ => $"Minion {team} Big",
    };

    /// <summary>Name: the health object of a structure.</summary>
    public static string Structure(Team team, int number) =>
        number == BaseNumber ? $"Turret {team} Big" : $"Turret {team} ({number})";

    /// <summary>Name: the part of a hero of this team at which minions stop and shoot.</summary>
    public static string MinionLock(Team heroTeam) =>
        heroTeam == Team.Blue ? "LOCK MINION RED KE HERO" : "LOCK MINION BLUE KE ENEMY";

    /// <summary>Name: the part of a Blue hero at which the Red structures shoot.</summary>
    public static string TurretLock(Side side) =>
        side == Side.Player ? "TARGET PELURU TURRET RED KE HERO QE" : "TARGET PELURU TURRET RED KE HERO TIM";

    /// <summary>The Red structures' common shot at the player or at the team-mate.</summary>
    public static string RedTurretShot(Side target) =>
        target == Side.Player ? "Plr Turret Red Buat Hero Qe" : "Plr Turret Red Buat Hero Tim Blue";

    /// <summary>The shot of one Red structure that is meant for the hero of this word.</summary>
    public static string RedTurretShot(int number, string word) => $"Plr Turret Red {Size(number)} {word}";

    /// <summary>The shot of one Blue structure at an enemy.</summary>
    public static string BlueTurretShot(int number, HeroId enemy) => $"Plr Turret Blue {Size(number)} Enemy {enemy}";

    public static string Word(MinionKind kind) => kind switch
    {
        MinionKind.Small01 => "01",
        MinionKind.Small02 => "02",
        _ => "Big",
    };

    static string Size(int structure) => structure == BaseNumber ? "Big" : $"Small 0{structure}";

    static string Suffix(Side side) => side == Side.Player ? "" : $" {side}";
}
