/*
 * Lets a test put its own code into the steps of a frame. Each override passes the call on to the
 * action of its step, and a step without an action does nothing. The actions are set when the
 * probe is made and stay fixed.
 */
namespace TitanLane.Engine.Tests;

/// <summary>A component that does in each step whatever a test gives it.</summary>
sealed class Probe : Component
{
    public Action? OnPrepare { get; init; }
    public Action? OnCreated { get; init; }
    public Action? OnPhysicsStep { get; init; }
    public Action<Node>? OnContact { get; init; }
    public Action? OnFrame { get; init; }
    public Action? OnLateFrame { get; init; }
    public Action? OnDestroyed { get; init; }

    protected override void Prepare() => OnPrepare?.Invoke();

    protected override void Created() => OnCreated?.Invoke();

    protected override void PhysicsStep() => OnPhysicsStep?.Invoke();

    protected override void Contact(Node other) => OnContact?.Invoke(other);

    protected override void Frame() => OnFrame?.Invoke();

    protected override void LateFrame() => OnLateFrame?.Invoke();

    protected override void Destroyed() => OnDestroyed?.Invoke();
}
