namespace TitanLane.Desktop.Art;

/// <summary>One moving copy of a rig. Playing and posing it allocate nothing.</summary>
public sealed class Puppet
{
    const float FadeSeconds = 0.09f;

    readonly float[] played;
    readonly float[] fadingFrom;
    readonly float[] pose;
    Clip held;
    Clip? once;
    double heldSince, onceSince, fadeSince;

    public Puppet(Rig rig)
    {
        Rig = rig;
        held = rig.Idle;
        played = new float[rig.Parts.Length * Channels.Count];
        fadingFrom = new float[played.Length];
        pose = new float[played.Length];
        Transforms = new Matrix3x2[rig.Parts.Length];
        Alphas = new float[rig.Parts.Length];
        Restart(rig.Idle);
    }

    public Rig Rig { get; }

    /// <summary>For each part, from where it is drawn in the file to where it is now, in SVG pixels.</summary>
    public Matrix3x2[] Transforms { get; }

    public float[] Alphas { get; }

    /// <summary>Goes back to time 0 and stands in the first frame of a clip, with no fade.</summary>
    public void Restart(Clip clip)
    {
        (held, once) = (clip, null);
        heldSince = 0;
        fadeSince = double.NegativeInfinity;
        PoseAt(0);
    }

    /// <summary>Makes a clip the one that runs until another is held.</summary>
    public void Hold(Clip clip, double since)
    {
        if (ReferenceEquals(clip, held))
            return;
        (held, heldSince) = (clip, since);
        StartFade(since);
    }

    /// <summary>Plays a clip once, over the tracks that it names.</summary>
    public void Play(Clip clip, double since)
    {
        (once, onceSince) = (clip, since);
        StartFade(since);
    }

    public void PoseAt(double now)
    {
        if (once is not null && now - onceSince > once.Seconds)
        {
            once.Write(played, once.Loop ? 0 : once.Seconds);
            StartFade(onceSince + once.Seconds);
            once = null;
        }

        for (int slot = 0; slot < played.Length; slot++)
            played[slot] = Channels.IsFactor(slot) ? 1 : 0;
        held.Write(played, now - heldSince);
        once?.Write(played, now - onceSince);
        Fade(now);

        played.CopyTo(pose, 0);
        Rig.Stance.Add(pose, 0);
        Rig.Ambient.Add(pose, now);
        foreach (int part in Rig.ParentsFirst)
            Place(part);
    }

    void StartFade(double since)
    {
        played.CopyTo(fadingFrom, 0);
        fadeSince = since;
    }

    void Fade(double now)
    {
        if (now - fadeSince >= FadeSeconds)
            return;
        float left = 1 - (float)(now - fadeSince) / FadeSeconds;
        for (int slot = 0; slot < played.Length; slot++)
        {
            float gap = fadingFrom[slot] - played[slot];
            // The short way round, so that a finished spin does not unwind.
            played[slot] += left * (slot % Channels.Count == Channels.Turn ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    void Place(int part)
    {
        var values = pose.AsSpan(part * Channels.Count, Channels.Count);
        var joint = Rig.Parts[part].Joint;
        var scale = new Vector2(values[Channels.ScaleX], values[Channels.ScaleY]) * values[Channels.Scale];
        var local = Matrix3x2.CreateScale(scale, joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(values[Channels.Turn]), joint);
        local.Translation += new Vector2(values[Channels.X], values[Channels.Y]);

        int parent = Rig.Parents[part];
        Transforms[part] = parent < 0 ? local : local * Transforms[parent];
        Alphas[part] = Math.Clamp(values[Channels.Alpha] * (parent < 0 ? 1 : Alphas[parent]), 0, 1);
    }
}
