using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Heroes;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>What a hero of any side is made of, before it is given a controller and its health.</summary>
sealed class HeroBody
{
    /// <param name="seat">0 or 1: tells the two enemies apart, so that neither hides the other's bar.</param>
    public HeroBody(Node parent, HeroId hero, Side side, Effects effects, SkinTier? tier = null, int seat = 0)
    {
        (Hero, Side, Tier) = (hero, side, tier);
        var start = Field.RecallPoint(side.Team);
        Root = parent.Child(ContactNames.Root(hero, side), start.X - 3 * seat, start.Y)
            .With(new Box(Field.HeroSize, Layers.Unit)).With(new EndWalls());
        Root.FacesLeft = side == Side.Enemy;
        Body = Root.Add(new Body());
        DeadTeleport = new(Root, Field.DeadPoint(side.Team));
        RecalTeleport = new(Root, start);
        Health = BuildHealthObject();
        if (side == Side.Player)
            AddPlayerContacts(start);

        // Each hero has its own line to walk on and its own height for the bar, since they often stand on one spot.
        var file = side == Side.Player ? 0 : side == Side.Tim ? 2 : 1 + 2 * seat;
        Figure = BuildFigure(behind: -1.2f + .8f * file);
        var overhead = Root.Child("Overhead", 0, 6 + 1.1f * file);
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

    /// <summary>Holds its health component and the lock objects. Skills that hide it switch this off.</summary>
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

    Figure BuildFigure(float behind)
    {
        var feet = new Vector2(0, Field.Ground + behind);
        var hasSecondForm = Side == Side.Player && HeroKits.Of(Hero).HasSecondForm;
        Root.Add(new Figure(LaneArt.Of("ring", Side.Team)) { Offset = feet, Depth = Depths.Ring });
        return Root.Add(new Figure(HeroArt.Figure(Hero, Tier))
        {
            OtherKeys = hasSecondForm ? [HeroArt.Figure(Hero, Tier), HeroArt.Figure(Hero, Tier, alt: true)] : [],
            Animation = Animation,
            Offset = feet,
            Depth = Depths.Of(Depths.Hero, behind),
        });
    }

    Bar BuildBar(Node overhead)
    {
        var depth = Depths.Bar + Figure.Depth;
        void Show(string key, float scale, float x, float y) =>
            overhead.Add(new Figure(key) { Scale = scale, Offset = new(x, y), Depth = depth });

        var bar = overhead.Add(
            new Bar { Size = new(5.4f, .8f), Offset = new(.9f, 0), Tint = Theme.Of(Side), Depth = depth });
        Show(LaneArt.Of("crest", Side.Team), .9f, -2.9f, 0);
        Show(HeroArt.Portrait(Hero, Tier), .38f, -2.9f, 0);
        // The player's marker points in at their own bar from its end, clear of the bars stacked above it.
        if (Side == Side.Player)
            overhead.Add(new Figure("lane/marker") { Scale = .85f, Offset = new(4.5f, 0), Angle = -90, Depth = depth });
        return bar;
    }
}
