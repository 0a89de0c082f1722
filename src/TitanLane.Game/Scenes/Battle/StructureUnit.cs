/*
 * Builds a structure as two stands at the same place, the remains switched off and the body in
 * use, and puts the health on a child of the body. AddRanges then gives the body one Batas per
 * possible target, each with its own sensor and a gun whose shot is made for that target. The team
 * decides who the targets are, and the number decides between turret and base, which differ in
 * art, height, health and effects.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds one turret or base: a body with its health, ranges and spawn points, and its remains.</summary>
sealed class StructureUnit(BattleSet set, Team team, int number)
{
    const float ShotSpeed = 70;

    // Drawn a little behind the lane, so that units pass in front.
    const float Feet = Field.Ground + 1.2f;

    bool IsBase => number == ContactNames.BaseNumber;
    /// <summary>
    /// The height of the drawn top. The bar and the warning are placed above it and the muzzle
    /// below it, so all of them follow when a height changes here.
    /// </summary>
    float Top => Feet + (IsBase ? 17.3f : 14.2f);
    Shots Shots => new(set.App.Stage, LaneArt.Of("shot-turret", team), ShotSpeed, Muzzle: Top - (IsBase ? 2.9f : 1.8f));

    /// <summary>What the minions' ranges lock.</summary>
    public static string BodyTag(Team team) => $"Turret{team}Small";

    /// <summary>What the minions' shots end on.</summary>
    public static string HealthTag(Team team) => $"Health Turret {team}";

    /// <summary>
    /// Only a base passes the MatchEnd on to its health; for a turret the argument goes unused.
    /// </summary>
    public TurretHealth Build(MatchEnd end)
    {
        var remains = Stand("Remains").With(Look(IsBase ? "ruin" : "stump")).SwitchOff();
        var body = Stand("Structure").Tagged(BodyTag(team)).With(new Box(Field.StructureSize, Layers.Unit));
        var figure = body.Add(Look(IsBase ? "base" : "turret"));
        var bar = body.Child("Bar", 0, Top + .8f)
            .Add(new Bar { Size = new(IsBase ? 9 : 7, .8f), Tint = Theme.Of(team), Depth = Depths.Bar - 1 });
        var target = body.Child(ContactNames.Structure(team, number)).Tagged(HealthTag(team))
            .With(new Box(Field.StructureSize, Layers.Unit)).With(new Aim(Mark.Tag(HealthTag(team))));
        var parts = new StructureParts(bar, new(body, Field.Parking), remains);
        var health = target.Add<TurretHealth>(IsBase
            ? new TurretHealthBig(team, parts, set.Match, end)
            : new TurretHealthSmall(team, parts, set.Match));
        health.Hurt += figure.Flash;
        health.Fortified += () => set.Effects.Fortify.Copy(body.Position);
        // The position is read when the event comes and not now, so the collapse appears in the
        // right place only if nothing has moved the body before Falling is raised.
        health.Falling += () => (IsBase ? set.Effects.BaseCollapse : set.Effects.Collapse).Copy(body.Position);
        AddRanges(body);
        return health;
    }

    Node Stand(string name)
    {
        var node = set.World.Child(name, Field.StructureX(team, number));
        node.FacesLeft = team == Team.Red;
        return node;
    }

    Figure Look(string thing) => new(LaneArt.Of(thing, team)) { Offset = new(0, Feet), Depth = Depths.Structure };

    void AddRanges(Node body)
    {
        // The ranges must be put in an array before rivals are set. The sources are lazy and would
        // build new nodes each time they were walked, and each range needs the nodes of all the
        // others.
        Batas[] ranges = [.. team == Team.Blue ? AtEnemies(body) : AtBlueHeroes(body), .. AtMinions(body)];
        foreach (var range in ranges)
            range.Rivals = [.. ranges.Where(other => other != range).Select(other => other.Node)];
    }

    /// <summary>
    /// The range looks for the enemy's root while the shot is aimed at its health node. Both are
    /// found by name, so those names must be set before this runs.
    /// </summary>
    IEnumerable<Batas> AtEnemies(Node body) =>
        from enemy in set.Enemies
        let shot = Shots.At(Mark.Name(enemy.Health.Name), ContactNames.BlueTurretShot(number, enemy.Hero))
        select Range(body, Mark.Name(enemy.Root.Name), shot);

    /// <summary>
    /// A base names its shot at the player by number and hero, a turret only by side. Here the
    /// range and the shot share one mark.
    /// </summary>
    IEnumerable<Batas> AtBlueHeroes(Node body)
    {
        var player = Mark.Name(ContactNames.TurretLock(Side.Player));
        var tim = Mark.Name(ContactNames.TurretLock(Side.Tim));
        var shot = IsBase
            ? ContactNames.RedTurretShot(number, set.Player.Hero.ToString())
            : ContactNames.RedTurretShot(Side.Player);
        var atPlayer = Range(body, player, Shots.At(player, shot));
        var warning = body.Child("PeringatanDmgTurret", 0, Top + 2.8f)
            .With(new Figure("lane/warning") { Depth = Depths.Bar });
        // Listed among the guns, the warning gets from the range whatever treatment the gun itself
        // gets.
        atPlayer.Guns = [.. atPlayer.Guns, warning];
        return [atPlayer, Range(body, tim, Shots.At(tim, ContactNames.RedTurretShot(Side.Tim)))];
    }

    /// <summary>
    /// Each kind of minion has its own tag in each wave, so each pair needs its own range and shot:
    /// two kinds in three waves would make six.
    /// </summary>
    IEnumerable<Batas> AtMinions(Node body) =>
        from kind in Enum.GetValues<MinionKind>()
        from wave in Enumerable.Range(1, LaneScenery.Waves)
        let minion = Mark.Tag(ContactNames.Minion(team.Opponent, kind, wave))
        select Range(body, minion, Shots.At(minion, $"Plr Turret {team}", LaneShots.StructureAtMinion(team)));

    static Batas Range(Node body, Mark target, Template shot)
    {
        // The sensor reaches 2 less to each side than the range given to the Batas: a range of 20
        // would give a box 36 wide, 18 each way.
        var range = body.Child("Batas")
            .With(new Box(new(2 * (Field.StructureRange - 2), Field.StructureSize.Y), Layers.Sensor))
            .Add(new Batas(target, Field.StructureRange));
        range.Guns = [body.Child("T4Plr").With(new T4RespawnPlr(shot))];
        return range;
    }
}
