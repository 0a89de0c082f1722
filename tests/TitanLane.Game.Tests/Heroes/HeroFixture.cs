using TitanLane.Game.Heroes;

namespace TitanLane.Game.Tests.Heroes;

static class HeroFixture
{
    public static Rehearsal As(HeroId hero, RecordingHost? host = null) => new(Driver.Headless(host?.Host), hero);

    extension(Rehearsal play)
    {
        public float X => play.Hero.Node.X;

        public SkillButton Button(CastSlot slot) => play.Hero.ButtonOf(slot) ?? throw new InvalidOperationException();

        public string Label(CastSlot slot) => play.Button(slot).Dial.Seconds.Text;

        public bool IsUsable(CastSlot slot) => play.Button(slot).Dial.Button.IsEnabled;

        /// <summary>The active objects that would hurt a Red unit.</summary>
        public List<Node> LiveCarriers() => [.. play.Game.Stage.World.Tree()
            .Where(node => node.IsActive && Carriers.Against(Team.Red, node.Name) is not null)];

        /// <summary>The active objects whose box hits, whatever their names.</summary>
        public List<Node> LiveAttacks() => [.. play.Game.Stage.World.Tree()
            .Where(node => node.IsActive && node.Find<Box>()?.Layer == Layers.Attack)];

        /// <summary>Lets something of this name and tag touch the hero once.</summary>
        public void Touch(string name, string tag = "")
        {
            var (x, y) = (play.X, play.Hero.Node.Position.Y);
            play.Game.Stage.World.Child(name, x, y).Tagged(tag).With(new Box(Vector2.One, Layers.Unit)).Destroy();
            play.Game.Frames(1);
        }
    }
}
