using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The cameras. The view of the match's end wins over the dead player's, and that over the hero's.</summary>
sealed class BattleViews
{
    const float Height = 6, Size = 19;

    readonly Node world;

    public BattleViews(BattleSet set)
    {
        world = set.World;
        var camera = View(world, nameof(MainCameraHero), set.Player.Root.X, priority: 0);
        MainCameraHero = camera.Node;
        var follow = MainCameraHero.Add(new CameraFollow());
        world.Child("Roster sensor").With(BattleSet.WholeRow()).Add(new TAG_ENEMY_AND_TIM(set.Board.Roster, follow));
        ObjectDead = DeadView();

        var zoom = new CameraManager(camera);
        var controls = set.Hud.Controls;
        controls.IconButton("Zoom out", "zoom-out", ControlPlaces.ZoomOut)
            .WithKey(Key.Minus).OnPress(zoom.Zoom_Out_Camera);
        controls.IconButton("Zoom in", "zoom-in", ControlPlaces.ZoomIn)
            .WithKey(Key.Equals).OnPress(zoom.Zoom_In_Camera);
    }

    public Node MainCameraHero { get; }

    /// <summary>The view in which the dead player looks along the lane; off at first.</summary>
    public Node ObjectDead { get; }

    /// <summary>A view of a team's base for the end of the match; off at first.</summary>
    public Node OfBase(Team team) =>
        View(world, $"Camera {team} base", Field.StructureX(team, ContactNames.BaseNumber), priority: 2)
            .Node.SwitchOff();

    static Camera View(Node parent, string name, float x, int priority) =>
        parent.Child(name, x, Height).Add(new Camera(Size, priority));

    Node DeadView()
    {
        const float Row = 100; // Well above the lane, where only its own limits touch it.
        var view = world.Child(nameof(ObjectDead)).SwitchOff();
        var mover = view.Child("Mover", 0, Row).With(new Box(Vector2.One, Layers.Unit));
        mover.Add(new DeadViewMover(mover.Add(new Body()), MainCameraHero));
        foreach (var (tag, sign) in new[] { ("Batas Object Dead Kanan!!!", 1), ("Batas Object Dead Kiri!!!", -1) })
        {
            view.Child("Limit", sign * (Field.Wall + 11), Row).Tagged(tag).Add(new Box(new(20, 1), Layers.Unit));
            // Sent back by more than it moves in a step, so that it leaves the limit and can enter it again.
            mover.Add(new BatasTele(Mark.Tag(tag), new(sign * (Field.Wall - 2), Row)));
        }
        View(view, "Camera", 0, priority: 1).Node.Add(new CameraFollow { HeroAll = mover });
        return view;
    }
}
