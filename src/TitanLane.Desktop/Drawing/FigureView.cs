/*
 * Keeps the playback state of one figure and draws its picture part by part. Observe compares the
 * figure's counters with those last seen and stamps the changes; Draw calls it, picks a picture,
 * poses the puppet from the stamps and hands the patches to the canvas. Observe can also be called
 * alone, so that a figure not being drawn still has its changes timed. The view is stored on the
 * figure itself, and Of creates it on first use.
 */
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>Follows a figure's parameters with a puppet, and draws it.</summary>
sealed class FigureView(Figure figure)
{
    const double FlashSeconds = .14, FlashStrength = .55;

    Picture? shown, wanted;
    PictureStore? source;
    Puppet? puppet;
    /// <summary>
    /// No count from zero up equals -1, so the first Observe starts the animation.
    /// </summary>
    int activations = -1, triggers, raisedCount;
    string? lastRaised, trigger;
    double startedAt, raisedAt, triggeredAt;
    bool mustRestart;

    double Now => figure.Node.IsOnScreen ? figure.Stage.Clock.RealNow : figure.Stage.Clock.Now;

    public static FigureView Of(Figure figure) => (FigureView)(figure.View ??= new FigureView(figure));

    /// <param name="sharpness">Texels to an SVG pixel of a figure of scale 1.</param>
    public static PictureOrder Order(Figure figure, string key, PictureStore store, float sharpness) =>
        store.Scaled(key, Stretch(figure, store.Measure(key)) * sharpness, Cut.Parts);

    /// <summary>Notes when things happen to the figure, whether or not it is in sight.</summary>
    public void Observe()
    {
        var animation = figure.Animation;
        if (activations != figure.Node.Activations)
        {
            (activations, triggers) = (figure.Node.Activations, animation?.TriggerCount ?? 0);
            (startedAt, raisedAt, trigger, mustRestart) = (Now, Now, null, true);
        }
        if (animation is null)
            return;

        // If several triggers fire between two calls, only the last is kept.
        if (triggers != animation.TriggerCount)
            (triggers, trigger, triggeredAt) = (animation.TriggerCount, animation.LastTrigger, Now);
        var raised = animation.Raised;
        string? latest = raised.Count > 0 ? raised[^1] : null;
        if (raisedCount != raised.Count || lastRaised != latest)
            (raisedCount, lastRaised, raisedAt) = (raised.Count, latest, Now);
    }

    /// <param name="pixels">Window pixels to an SVG pixel of a figure of scale 1.</param>
    public void Draw(Canvas canvas, PictureStore store, float sharpness, Vector2 at, float pixels, Color colour)
    {
        Observe();
        if (CurrentPicture(store, sharpness) is not { } picture)
            return;
        var scale = Stretch(figure, picture.Outline) * pixels;
        // One and a half diagonals cover the figure at any angle without working out its turned
        // box: 30 by 40 gives 75. Leaving here skips Pose, so a noted trigger waits and is later
        // played from the time it happened.
        float reach = 1.5f * (picture.Outline.Size * scale).Length();
        if (at.X + reach < canvas.Clip.Left || at.X - reach > canvas.Clip.Right)
            return;

        // Mirroring comes after the rotation, so the turned figure is flipped as a whole. The
        // angle is negated because y points down, which makes positive angles turn anticlockwise.
        var transform = Matrix3x2.CreateTranslation(-picture.Outline.Origin)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(figure.Angle))
            * Matrix3x2.CreateScale(figure.Node.IsMirrored ? -1 : 1, 1);
        // Added last, so the position is neither scaled nor mirrored.
        transform.Translation += at;
        Pose(picture.Rig);

        // Falls in a line from .55 to 0 over .14 seconds, so it is .275 halfway, and then turns
        // negative, where the glow takes over.
        var flash = (float)(FlashStrength * (1 - (figure.Stage.Clock.Now - figure.FlashedAt) / FlashSeconds));
        flash = Math.Max(flash, figure.Material.Glow);
        for (int part = 0; part < picture.Patches!.Length; part++)
        {
            float alpha = puppet?.Alphas[part] ?? 1;
            if (picture.Patches[part] is not { } patch || alpha == 0)
                continue;
            var placed = puppet is null ? transform : puppet.Transforms[part] * transform;
            canvas.Draw(patch, placed, colour * alpha);
            if (flash > 0)
                canvas.Draw(patch, placed, Ink.Light(colour, alpha * flash));
        }
    }

    /// <summary>
    /// A figure with a width is stretched to it sideways only; without one, both axes use the
    /// scale.
    /// </summary>
    static Vector2 Stretch(Figure figure, Outline outline) =>
        new(figure.Width * Figure.PixelsPerUnit / outline.Size.X ?? figure.Scale, figure.Scale);

    /// <summary>While the picture of a new key is being painted, the old one stays.</summary>
    Picture? CurrentPicture(PictureStore store, float sharpness)
    {
        // Pictures from another store are dropped at once, even if nothing can be shown meanwhile.
        if (source != store)
            (source, shown, wanted) = (store, null, null);
        // A picture is ordered again only for a new key or store, not when sharpness or scale
        // alone changes.
        if (wanted?.Order.Key != figure.Key)
            wanted = figure.Key == "" ? null : store.Get(Order(figure, figure.Key, store, sharpness));
        return shown = wanted is { IsReady: false } ? shown : wanted;
    }

    void Pose(Rig? rig)
    {
        // A new rig needs a new puppet, which must start from idle.
        if (puppet?.Rig != rig)
            (puppet, mustRestart) = (rig is null ? null : new(rig), true);
        if (puppet is null)
            return;

        if (mustRestart)
            puppet.Restart(puppet.Rig.Idle);
        // All times given to the puppet count from startedAt, so that they can be compared.
        puppet.Hold(HeldClip(puppet.Rig), raisedAt - startedAt);
        if (trigger is not null && puppet.Rig.Parameters.TryGetValue(trigger, out var clip))
            puppet.Play(clip, triggeredAt - startedAt);
        (trigger, mustRestart) = (null, false);
        // The trigger has been cleared by now, whether or not the rig knew it, so it plays once at
        // most.
        puppet.PoseAt(Now - startedAt);
    }

    /// <summary>
    /// The clip of the latest raised bool; but one that ends, such as a fall, outranks one that loops.
    /// </summary>
    Clip HeldClip(Rig rig)
    {
        Clip? held = null;
        var raised = figure.Animation?.Raised;
        for (int i = 0; i < raised?.Count; i++)
        {
            // Later clips win, except that a looping one cannot displace one that ends: loop,
            // fall, loop gives the fall. Names unknown to the rig are passed over.
            if (rig.Parameters.TryGetValue(raised[i], out var clip) && (held is not { Loop: false } || !clip.Loop))
                held = clip;
        }
        return held ?? rig.Idle;
    }
}
