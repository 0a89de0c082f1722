namespace TitanLane.Harness;

/// <summary>A machine that only notes what the game asks of it.</summary>
public sealed class RecordingHost : ILog, ISaveStore, ISpeaker, IShell
{
    public Host Host => new() { Log = this, Saves = this, Speaker = this, Shell = this };

    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>The keys of the clips that were started, in order.</summary>
    public List<string> Played { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }

    /// <summary>What a restart would find.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; private set; } = new Dictionary<string, object>();

    void ILog.Info(string line) => Infos.Add(line);

    void ILog.Warning(string line) => Warnings.Add(line);

    void ILog.Error(string line) => Errors.Add(line);

    void ISaveStore.Save(IReadOnlyDictionary<string, object> values) => Saved = values;

    void ISpeaker.Play(SoundSource source) => Played.Add(source.Key);

    void ISpeaker.Stop(SoundSource source) { }

    void ISpeaker.Pause(SoundSource source) { }

    void ISpeaker.Resume(SoundSource source) { }

    void ISpeaker.Release(SoundSource source) { }

    void IShell.OpenLink(Uri address) => OpenedLinks.Add(address);

    void IShell.Quit() => HasQuit = true;
}
