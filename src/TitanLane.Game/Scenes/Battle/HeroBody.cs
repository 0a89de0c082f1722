using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>What a hero of any side is made of, before it is given a controller and its health.</summary>
sealed class HeroBody
{
    /// <param name="file">0 or 1: tells the two enemies apart, so that neither hides the other's bar.</param>
    public HeroBody(Node parent, HeroId hero, Side side, Effects effects, SkinTier? tier = null, int file = 0)
    {
        (Hero, Side, Tier) = (hero, side, tier);
        var start = Field.RecallPoint(side.Team);
        Root = parent.Child(ContactNames.Root(hero, side), start.X - 3 * file, start.Y)
            .With(new Box(Field.HeroSize, Layers.Unit)).With(new EndWalls());
        Root.FacesLeft = side == Side.Enemy;
        Body = Root.Add(new Body());
        DeadTeleport = new(Root, Field.DeadPoint(side.Team));
        RecalTeleport = new(Root, start);
        Health = BuildHealthObject();
        if (side == Side.Player)
            AddPlayerContacts(start);

        // Each hero has its own line to walk on and its own height for the bar, since they often stand on one spot.
        var (feet, barHeight) = side switch
        {
            Side.Player => (-.6f, 8.8f),
            Side.Tim => (.3f, 6.7f),
            _ => file == 0 ? (-.2f, 7.4f) : (.6f, 8.1f),
        };
        Figure = BuildFigure(new(0, Field.Ground + feet));
        var overhead = Root.Child("Overhead", 0, barHeight);
        Bar = BuildBar(overhead);
        Root.Add(new HeroShow(this, overhead, effects));
    }

    public HeroId Hero { get; }
    public Side Side { get; }
    public SkinTier? Tier { get; }

    /// <summary>Bears the roster name and the hero's one shape of that name.</summary>
    public Node Root { get; }

    public Body Body { get; }
    public AnimationParameters Animation { get; } = new();
    public Figure Figure { get; }

    /// <summary>The bar over its head, which its health fills.</summary>
    public Bar Bar { get; }

    /// <summary>The object for its health component, with the lock objects inside. Skills that hide it switch this off.</summary>
    public Node Health { get; }

    public Teleport DeadTeleport { get; }
    public Teleport RecalTeleport { get; }
    public bool IsDead => !Field.IsOnLane(Root);

    Node BuildHealthObject()
    {
        var name = Side switch
        {
            Side.Enemy => ContactNames.EnemyHealth(Hero),
            Side.Tim => $"Health Tim {Hero}",
            _ => $"Health Hero {Hero}",
        };
        var health = Root.Child(name).With(new Box(Field.HeroSize, Layers.HeroHealth));
        AddLock(health, ContactNames.MinionLock(Side.Team));
        if (Side == Side.Enemy)
            Root.Add(new Aim(Mark.Name(name)));
        else
            AddLock(health, ContactNames.TurretLock(Side));
        return health;
    }

    // Smaller than the health box, so that a bullet has hurt before it ends here.
    static void AddLock(Node health, string name) =>
        health.Child(name).With(new Box(new(2, 4), Layers.HeroHealth)).With(new Aim(Mark.Name(name)));

    void AddPlayerContacts(Vector2 recallPoint)
    {
        Root.Add(new BatasTele(Mark.Name(ContactNames.PlayerLimit), recallPoint));
        if (Hero == HeroId.Ozzelin)
            Root.Child(ContactNames.OzzelinCamera).Add(new Box(Field.HeroSize, Layers.Unit));
    }

    Figure BuildFigure(Vector2 feet)
    {
        var hasSecondForm = Side == Side.Player && Hero is HeroId.Saldor or HeroId.Kestro or HeroId.Mokaru;
        Root.Add(new Figure(LaneArt.Of("ring", Side.Team)) { Offset = feet, Depth = Depths.Ring });
        return Root.Add(new Figure(HeroArt.Figure(Hero, Tier))
        {
            OtherKeys = hasSecondForm ? [HeroArt.Figure(Hero, Tier), HeroArt.Figure(Hero, Tier, alt: true)] : [],
            Animation = Animation,
            Offset = feet,
            Depth = Side == Side.Player ? Depths.PlayerHero : Depths.AiHero - (int)(5 * (feet.Y - Field.Ground)),
        });
    }

    Bar BuildBar(Node overhead)
    {
        var bar = overhead.Add(new Bar { Size = new(5.6f, .7f), Tint = Theme.Of(Side), Depth = Depths.Bar });
        overhead.Add(new Figure(LaneArt.Of("crest", Side.Team)) { Scale = .45f, Offset = new(-3.1f, 0), Depth = Depths.Bar });
        if (Side == Side.Player)
            overhead.Add(new Figure("lane/marker") { Offset = new(0, 1.5f), Depth = Depths.Bar });
        return bar;
    }
}
