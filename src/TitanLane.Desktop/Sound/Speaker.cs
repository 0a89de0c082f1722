/*
 * Keeps one clip for a key and one voice for a source. Play asks IsDecoded, which starts a
 * background decode on first use; until that ends the source sits in waiting, and StartDecoded
 * tries it again each frame. Release moves a voice to ringingOut, where StartDecoded disposes it
 * once it no longer plays. Only the decoding runs on other threads: the collections have no locks,
 * so calls must come from one thread.
 */
using Microsoft.Xna.Framework.Audio;

namespace TitanLane.Desktop.Sound;

/// <summary>Plays sound sources. Clips are decoded on other threads, and kept for as long as the game runs.</summary>
sealed class Speaker : ISpeaker
{
    readonly string assets;
    readonly ILog log;
    readonly Dictionary<string, Task<Recording>> decoding = [];
    /// <summary>
    /// Null marks a clip that failed to decode: its sources stay silent, and the error is logged
    /// once.
    /// </summary>
    readonly Dictionary<string, SoundEffect?> clips = [];
    readonly Dictionary<SoundSource, SoundEffectInstance> voices = [];
    readonly List<SoundSource> waiting = [];
    readonly List<SoundEffectInstance> ringingOut = [];

    Speaker(string assets, ILog log) => (this.assets, this.log) = (assets, log);

    /// <returns>Null if there is no audio device.</returns>
    public static Speaker? Open(string assets, ILog log)
    {
        try
        {
            SoundEffect.Initialize();
            return new(assets, log);
        }
        catch (NoAudioHardwareException)
        {
            log.Warning("There is no audio device, so the game is silent.");
            return null;
        }
    }

    /// <summary>Starts decoding the clips of a scene.</summary>
    public void Prepare(Stage stage)
    {
        foreach (var node in stage.World.Tree().Concat(stage.Screen.Tree()))
        {
            foreach (var source in node.Components.ToArray().OfType<SoundSource>())
                IsDecoded(source.Key);
        }
    }

    /// <summary>Starts the sources that were played before their clips were ready. Call it every frame.</summary>
    public void StartDecoded()
    {
        // Runs backwards because Play, through Stop, removes the entry at i, which shifts only
        // entries already visited.
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            if (IsDecoded(waiting[i].Key))
                Play(waiting[i]);
        }
        for (int i = ringingOut.Count - 1; i >= 0; i--)
        {
            if (ringingOut[i].State == SoundState.Playing)
                continue;
            ringingOut[i].Dispose();
            ringingOut.RemoveAt(i);
        }
    }

    public void Play(SoundSource source)
    {
        // Clears an earlier wait too, so a source is in waiting at most once, and a sounding voice
        // starts over.
        Stop(source);
        if (!IsDecoded(source.Key))
        {
            waiting.Add(source);
        }
        else if (clips[source.Key] is { } clip)
        {
            if (!voices.TryGetValue(source, out var voice))
                voice = voices[source] = clip.CreateInstance();
            (voice.IsLooped, voice.Volume) = (source.Loops, source.Volume);
            voice.Play();
        }
    }

    public void Stop(SoundSource source)
    {
        waiting.Remove(source);
        voices.GetValueOrDefault(source)?.Stop();
    }

    public void Pause(SoundSource source)
    {
        waiting.Remove(source);
        if (voices.GetValueOrDefault(source) is { State: SoundState.Playing } voice)
            voice.Pause();
    }

    public void Resume(SoundSource source)
    {
        // A loop that was paused while waiting has no voice, so it is played anew; a one-shot in
        // that state stays silent.
        if (!voices.TryGetValue(source, out var voice) && source.Loops)
            Play(source);
        else if (voice?.State == SoundState.Paused)
            voice.Resume();
    }

    public void Release(SoundSource source)
    {
        // A loop would never end by itself, while a one-shot may play to its end in ringingOut.
        if (source.Loops)
            Stop(source);
        waiting.Remove(source);
        if (voices.Remove(source, out var voice))
            ringingOut.Add(voice);
    }

    /// <summary>
    /// True means that decoding is over, not that it worked: after a failure the clip is null.
    /// </summary>
    bool IsDecoded(string key)
    {
        if (clips.ContainsKey(key))
            return true;
        if (!decoding.TryGetValue(key, out var work))
            work = decoding[key] = Decode(key);
        if (!work.IsCompleted)
            return false;

        decoding.Remove(key);
        if (work.Exception is { } fault)
            log.Error($"The sound {key} cannot be played: {fault.GetBaseException().Message}");
        clips[key] = work is { IsCompletedSuccessfully: true, Result: var recording }
            ? new(recording.Samples, recording.SampleRate, (AudioChannels)recording.Channels)
            : null;
        return true;
    }

    Task<Recording> Decode(string key) => Task.Run(() => Recording.Decode(Recording.PathOf(assets, key)));
}
