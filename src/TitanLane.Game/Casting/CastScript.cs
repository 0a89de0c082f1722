namespace TitanLane.Game.Casting;

/// <summary>One thing that a cast does to its hero. <see cref="CastActions"/> has those that all sides share.</summary>
public delegate void CastAction(Caster caster);

/// <summary>Actions that run at every second which finds the countdown within these bounds.</summary>
public sealed record CastStep(int Highest, int Lowest, IReadOnlyList<CastAction> Actions);

/// <summary>
/// What a cast does and when. Its countdown starts at <c>Length</c> and falls by one a second, so a step at k comes
/// <c>Length</c> - k seconds after the cast: a longer length is a longer effect, not just a longer wait.
/// </summary>
public record CastScript(int Length)
{
    /// <summary>Runs at once.</summary>
    public IReadOnlyList<CastAction> Cast { get; init; } = [];

    /// <summary>Tested in this order after every second.</summary>
    public IReadOnlyList<CastStep> Steps { get; init; } = [];

    /// <summary>Runs after the steps of the second that finds the countdown at <see cref="EndsAt"/> or below.</summary>
    public IReadOnlyList<CastAction> End { get; init; } = [];

    public int EndsAt { get; init; }

    /// <summary>
    /// The countdown that follows, as a cooldown follows a channel. It starts without its <see cref="Cast"/> actions,
    /// and not at all if it is running already.
    /// </summary>
    public CastScript? Then { get; init; }
}
