namespace TitanLane.Engine;

/// <summary>What the machine offers a stage. Whatever is left out is silently done without.</summary>
public sealed record Host
{
    public ILog Log { get; init; } = new NoLog();
    public ISaveStore? Saves { get; init; }
    public ISpeaker? Speaker { get; init; }
    public IPictureFiles? Pictures { get; init; }
    public IShell? Shell { get; init; }

    /// <summary>Takes the place of the service that the game brings along.</summary>
    public IAdvertService? Adverts { get; init; }

    sealed class NoLog : ILog
    {
        public void Info(string line) { }

        public void Warning(string line) { }

        public void Error(string line) { }
    }
}

public interface ILog
{
    void Info(string line);

    void Warning(string line);

    void Error(string line);
}

public interface ISaveStore
{
    /// <summary>Takes all stored keys as they stand between two frames. Must not hold up the frame.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}

public interface ISpeaker
{
    /// <summary>Plays a source from its start, cutting off its own earlier playing and no other's.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);

    void Pause(SoundSource source);

    void Resume(SoundSource source);

    /// <summary>The source is gone: a loop stops, a single clip may ring out.</summary>
    void Release(SoundSource source);
}

public interface IPictureFiles
{
    /// <summary>Reads a local picture file; null if it is missing, unreadable, not a picture or too large.</summary>
    Pixels? Load(string path);

    /// <summary>Writes the art of a key as a PNG file in the data folder, and tells whether that worked.</summary>
    bool Save(string key, string fileName);
}

public interface IShell
{
    /// <summary>Opens an http or https address in the player's browser.</summary>
    void OpenLink(Uri address);

    void Quit();
}
