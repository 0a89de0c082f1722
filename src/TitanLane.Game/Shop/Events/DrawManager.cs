namespace TitanLane.Game.Shop.Events;

/// <summary>The lucky wheel: a touch anywhere spins it. It names a sector and pays nothing.</summary>
public sealed class DrawManager(Label WinText) : Component
{
    public const int Sectors = 8;

    const int StepsPerSector = 2;
    const float StepAngle = 360f / (Sectors * StepsPerSector);

    bool coroutineAllowed = true;
    bool wasShown;
    int position;

    /// <summary>Degrees anticlockwise, from 0 up to 360.</summary>
    public float Angle => position * StepAngle;

    protected override void Frame()
    {
        // A click short enough to fit in a frame would otherwise both open the wheel and spin it.
        if (wasShown && coroutineAllowed && Stage.Input.Touches is [{ IsNew: true }, ..])
            Run(Spin(Stage.Random.Next(20, 30)));
        wasShown = true;
    }

    // Hiding the wheel drops its routine.
    protected override void Deactivated() => (coroutineAllowed, wasShown) = (true, false);

    /// <param name="randomValue">The number of steps.</param>
    internal IEnumerable<Wait> Spin(int randomValue)
    {
        coroutineAllowed = false;
        for (var i = 0; i < randomValue; i++)
        {
            Turn();
            yield return Wait.Seconds(
                i > MathF.Round(randomValue * .85f) ? .4 : i > MathF.Round(randomValue * .5f) ? .2 : .1);
        }
        if (position % StepsPerSector != 0)
            Turn();
        WinText.Text = $"Win {position / StepsPerSector + 1}";
        coroutineAllowed = true;
    }

    void Turn() => position = (position + 1) % (Sectors * StepsPerSector);
}
