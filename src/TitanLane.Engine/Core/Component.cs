namespace TitanLane.Engine;

/// <summary>A behaviour of an object. It takes only the steps that it overrides, and only while active.</summary>
public abstract class Component
{
    bool isPrepared;
    bool isCreated;

    /// <summary>The object that carries it; set when it is added, so not yet in the constructor.</summary>
    public Node Node { get; private set; } = null!;

    public Stage Stage => Node.Stage;

    /// <summary>This frame's game time in seconds: 0 while time stands still.</summary>
    protected double FrameTime => Stage.Clock.FrameTime;

    /// <summary>Runs a routine up to its first wait. It is dropped when its object goes inactive.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(Node, steps);

    /// <summary>Runs one action after a wait, as a routine.</summary>
    public Routine After(double seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>The early creation step, before the <see cref="Created"/> of all that start with it.</summary>
    protected internal virtual void Prepare() { }

    /// <summary>The creation step: once, at first activation, before any other step or contact.</summary>
    protected internal virtual void Created() { }

    protected internal virtual void PhysicsStep() { }

    /// <summary>Another object's box has begun to overlap this object's.</summary>
    protected internal virtual void Contact(Node other) { }

    /// <summary>Takes the place of <see cref="Contact"/> when both boxes have <see cref="Box.Collides"/> set.</summary>
    protected internal virtual void Collision(Node other) { }

    /// <summary>The per-frame step. It runs at time scale 0 too.</summary>
    protected internal virtual void Frame() { }

    protected internal virtual void LateFrame() { }

    /// <summary>The object has just gone inactive. Must not switch other objects.</summary>
    protected internal virtual void Deactivated() { }

    protected internal virtual void Destroyed() { }

    internal virtual void Attached() { }

    internal virtual void Activated() { }

    internal void Attach(Node node)
    {
        Node = node;
        Stage.Components.Add(this);
        Attached();
        if (node.IsActive)
            ActivityChanged();
    }

    internal void Detach()
    {
        Stage.Components.Remove(this);
        Destroyed();
    }

    internal void ActivityChanged()
    {
        if (!Node.IsActive)
        {
            Deactivated();
            return;
        }
        Activated();
        if (!isCreated)
            Stage.Components.AwaitCreation(this);
    }

    internal void EnsurePrepared()
    {
        if (isPrepared || !Node.IsActive)
            return;
        isPrepared = true;
        Prepare();
    }

    /// <summary>Whether it may take a step now. Runs the creation steps first if they are still due.</summary>
    internal bool Ready()
    {
        if (isCreated || !Node.IsActive)
            return Node.IsActive;
        Stage.Components.RunEarlySteps();
        if (Node.IsActive)
        {
            isCreated = true;
            Created();
        }
        return Node.IsActive;
    }
}
