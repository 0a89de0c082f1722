namespace TitanLane.Game.Scenes.Kit;

/// <summary>Keeps a view in step with a value: shows it at first, and again whenever it has changed.</summary>
sealed class Watcher<T>(Func<T> read, Action<T> show) : Component where T : struct, IEquatable<T>
{
    T shown;

    protected override void Created() => show(shown = read());

    protected override void LateFrame()
    {
        if (!shown.Equals(read()))
            Created();
    }
}
