namespace TitanLane.Desktop.Art;

/// <summary>One moving copy of a rig. Playing and posing it allocate nothing.</summary>
public sealed class Puppet
{
    const float FadeSeconds = 0.09f;

    readonly float[] pose;
    readonly float[] jump;
    Playing held;
    Playing? once;
    double fadeSince;

    public Puppet(Rig rig)
    {
        Rig = rig;
        pose = new float[rig.Parts.Length * Channels.Count];
        jump = new float[pose.Length];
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
        (held, once) = (new(clip, 0), null);
        fadeSince = double.NegativeInfinity;
        PoseAt(0);
    }

    /// <summary>Makes a clip the one that runs until another is held.</summary>
    public void Hold(Clip clip, double since)
    {
        if (ReferenceEquals(clip, held.Clip))
            return;
        EndPlayed(since);
        Switch(new(clip, since), once, since);
    }

    /// <summary>Plays a clip once, over the tracks that it names.</summary>
    public void Play(Clip clip, double since)
    {
        EndPlayed(since);
        Switch(held, new(clip, since), since);
    }

    public void PoseAt(double now)
    {
        EndPlayed(now);
        Sample(now);
        Rig.Stance.Add(pose, 0);
        Rig.Ambient.Add(pose, now);
        foreach (int part in Rig.ParentsFirst)
            Place(part);
    }

    void EndPlayed(double now)
    {
        if (once is var (clip, since) && since + clip.Seconds < now)
            Switch(held, null, since + clip.Seconds);
    }

    /// <summary>Notes the jump that a change of clips would make. It is faded out, while both clips run on.</summary>
    void Switch(Playing nextHeld, Playing? nextOnce, double at)
    {
        Sample(at);
        pose.CopyTo(jump, 0);
        (held, once, fadeSince) = (nextHeld, nextOnce, double.NegativeInfinity);
        Sample(at);
        for (int slot = 0; slot < jump.Length; slot++)
        {
            jump[slot] -= pose[slot];
            // The short way round, so that a finished spin does not unwind.
            if (slot % Channels.Count == Channels.Turn)
                jump[slot] = MathF.IEEERemainder(jump[slot], 360);
        }
        fadeSince = at;
    }

    void Sample(double now)
    {
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = Channels.IsFactor(slot) ? 1 : 0;
        held.Clip.Write(pose, now - held.Since);
        once?.Clip.Write(pose, now - once.Value.Since);

        float left = (float)Math.Min(1, 1 - (now - fadeSince) / FadeSeconds);
        for (int slot = 0; left > 0 && slot < pose.Length; slot++)
            pose[slot] += left * jump[slot];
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

    readonly record struct Playing(Clip Clip, double Since);
}
