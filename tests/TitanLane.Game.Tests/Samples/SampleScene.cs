/*
 * Builds a headless game for the test classes that derive from it, with a subject that has a box
 * and a body. Tests add a component to Subject, touch it through Thing and Hit, and read the
 * result from nodes, Body or IsSoundPaused, which PauseRecorder sets from the game's sound calls.
 */
namespace TitanLane.Game.Tests.Samples;

/// <summary>An empty stage with one object, the subject, to put a component on.</summary>
public abstract class SampleScene
{
    protected SampleScene()
    {
        // Comes first, because Stage, used for the subject, is read from Game.
        Game = Driver.Headless(new() { Speaker = new PauseRecorder(this) });
        Subject = Stage.World.Child("Subject").With(new Box(Vector2.One, Layer.Everything) { Collides = true });
        Body = Subject.Add(new Body());
    }

    protected Driver Game { get; }
    protected Stage Stage => Game.Stage;
    protected Node Subject { get; }
    protected Body Body { get; }
    protected bool IsSoundPaused { get; private set; }

    protected Node Thing(string tag, float x = 0, bool collides = false) =>
        Stage.World.Child("Thing", x).Tagged(tag).With(new Box(Vector2.One, Layer.Everything) { Collides = collides });

    /// <summary>Touches the subject with a new object in each of a number of frames.</summary>
    protected void Hit(string tag, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Not removed here, so earlier objects can still be in touch during later hits.
            Thing(tag, Subject.X);
            Game.Frames(1);
        }
    }

    protected List<Node> CopiesOf(Template template) =>
        [.. Stage.World.Children.Where(node => node.Name == Template.CopyName(template.Name))];

    /// <summary>
    /// Keeps the latest of pause and resume, for whichever source; the other calls leave no trace.
    /// </summary>
    sealed class PauseRecorder(SampleScene scene) : ISpeaker
    {
        public void Pause(SoundSource source) => scene.IsSoundPaused = true;

        public void Resume(SoundSource source) => scene.IsSoundPaused = false;

        public void Play(SoundSource source) { }

        public void Stop(SoundSource source) { }

        public void Release(SoundSource source) { }
    }
}
