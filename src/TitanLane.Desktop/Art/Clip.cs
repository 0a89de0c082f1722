namespace TitanLane.Desktop.Art;

/// <summary>One movement of a rig.</summary>
public sealed record Clip(float Seconds, bool Loop, Track[] Tracks)
{
    public static readonly Clip None = new(1, true, []);

    /// <summary>Replaces the values that this clip has tracks for.</summary>
    public void Write(Span<float> pose, double seconds)
    {
        float fraction = Fraction(seconds);
        foreach (var track in Tracks)
            pose[track.Slot] = track.At(fraction);
    }

    /// <summary>Lays this clip on top of the values that are there.</summary>
    public void Add(Span<float> pose, double seconds)
    {
        float fraction = Fraction(seconds);
        foreach (var track in Tracks)
        {
            if (Channels.IsFactor(track.Slot))
                pose[track.Slot] *= track.At(fraction);
            else
                pose[track.Slot] += track.At(fraction);
        }
    }

    float Fraction(double seconds) => (float)(Loop ? seconds / Seconds % 1 : seconds / Seconds);
}
