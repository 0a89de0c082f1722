using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds the minions of one team and kind.</summary>
sealed class MinionUnit
{
    const float ShotSpeed = 20;

    readonly Team team;
    readonly MinionKind kind;
    readonly Effects effects;
    readonly Measures measures;
    readonly string art;
    readonly Template atMinion, atStructure, atHero;

    public MinionUnit(Stage stage, Team team, MinionKind kind, Effects effects)
    {
        (this.team, this.kind, this.effects) = (team, kind, effects);
        // A lock is taken only on entry. With one range for all kinds, those behind would already have the whole
        // enemy wave inside their boxes, and would walk through it once the front minion had died.
        measures = kind switch
        {
            MinionKind.Small01 => new(Start: -4, Range: 9, Feet: -.7f, Muzzle: -1, Height: 4.6f),
            MinionKind.Small02 => new(Start: 0, Range: 12, Feet: 1, Muzzle: 1, Height: 4.6f),
            _ => new(Start: 4, Range: 15, Feet: 0, Muzzle: 1.4f, Height: 6.2f),
        };
        art = LaneArt.Of($"minion-{ContactNames.Word(kind)}", team);

        var isBig = kind == MinionKind.Big;
        var shots = new Shots(stage, LaneArt.Of(isBig ? "shot-big" : "shot-minion", team), ShotSpeed, measures.Muzzle);
        var structure = Mark.Tag(StructureUnit.HealthTag(team.Opponent));
        atMinion = shots.At(EnemyMinion, $"Plr Min {team}", LaneShots.MinionAtMinion(team));
        atStructure = isBig
            ? shots.At(structure, $"Plr Min {team} Big", LaneShots.BigMinionAtStructure(team))
            : shots.At(structure, LaneShots.MinionAtStructure(team));
        atHero = shots.At(EnemyHero, $"Plr Min {team} Ke Hero", ContactNames.Minion(team), Layers.HeroShot);
    }

    Mark EnemyMinion => Mark.Tag(ContactNames.Minion(team.Opponent));
    Mark EnemyHero => Mark.Name(ContactNames.MinionLock(team.Opponent));

    public void Build(Node parent, int wave)
    {
        // The name is on no shape: one that bore it and the team's tag would double an AI hero's basic attacks.
        var root = parent.Child(ContactNames.MinionName(team, kind), Field.In(team, Field.Gate + measures.Start));
        root.FacesLeft = team == Team.Red;
        var animation = new AnimationParameters();
        var walker = root.Add(new Minion(team, root.Add(new Body()), animation));
        var feet = Field.Ground + measures.Feet;
        var figure = root.Add(new Figure(art)
        {
            Animation = animation,
            Offset = new(0, feet),
            Depth = Depths.Of(Depths.Minion, measures.Feet),
        });
        var bar = root.Child("Bar", 0, feet + measures.Height)
            .Add(new Bar { Size = new(2.8f, .45f), Tint = Theme.Of(team), Depth = Depths.MinionBar });

        // An object has one tag, so each of a minion's tags has a shape of its own.
        Target(root, "Side", ContactNames.Minion(team));
        var health = Target(root, "Health", ContactNames.Minion(team, kind, wave))
            .Add(new MinionHealth(team, kind, new(root, Field.Parking), bar));
        if (team == Team.Red)
            Shape(root, kind == MinionKind.Big ? ContactNames.MinionBehindTim : "Kind", ContactNames.Minion(team, kind));
        health.Hurt += figure.Flash;
        health.Falling += () => effects.MinionDeath.Copy(root.Position);
        AddRanges(root, walker);
    }

    static Node Shape(Node root, string name, string tag) =>
        root.Child(name).Tagged(tag).With(new Box(Field.MinionSize, Layers.Unit));

    static Node Target(Node root, string name, string tag) => Shape(root, name, tag).With(new Aim(Mark.Tag(tag)));

    void AddRanges(Node root, Minion walker)
    {
        var minions = Range(root, walker, EnemyMinion);
        var structures = Range(root, walker, Mark.Tag(StructureUnit.BodyTag(team.Opponent)));
        var heroes = Range(root, walker, EnemyHero); // Last, so that its order to stand prevails.
        minions.Guns = [root.Child("T4Plr").With(new T4RespawnPlr(atMinion))];
        minions.Rivals = [structures.Node, heroes.Node];
        structures.Guns = [root.Child("T4Plr").With(new T4RespawnPlr(atStructure))];
        structures.Rivals = [minions.Node, heroes.Node];

        // Under the hero range, so that it is silent while a fighting range fires.
        var gun = heroes.Node.Child("T4Plr");
        heroes.Node.Add(EveryFrame.Show(gun, () => walker.IsShooting));
        gun.Add(new T4RespawnPlr(atHero));
    }

    Batas Range(Node root, Minion walker, Mark target) => root.Child("Batas")
        .With(new Box(new(2 * (measures.Range - 1.5f), Field.MinionSize.Y), Layers.Sensor))
        .Add(new Batas(target, measures.Range) { Walker = walker });

    /// <param name="Start">How far behind the gate's middle it comes out.</param>
    /// <param name="Feet">How far behind the ground line it is drawn.</param>
    sealed record Measures(float Start, float Range, float Feet, float Muzzle, float Height);
}
