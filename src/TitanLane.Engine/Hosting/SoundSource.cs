namespace TitanLane.Engine;

/// <summary>One clip, named by its key. Playing it restarts it; different sources mix.</summary>
public sealed class SoundSource(string key) : Component
{
    public string Key { get; } = key;
    public bool Loops { get; init; }
    public float Volume { get; init; } = 1;

    public void Play() => Stage.Host.Speaker?.Play(this);

    public void Stop() => Stage.Host.Speaker?.Stop(this);

    public void Pause() => Stage.Host.Speaker?.Pause(this);

    public void Resume() => Stage.Host.Speaker?.Resume(this);

    protected internal override void Destroyed() => Stage.Host.Speaker?.Release(this);
}
