namespace TitanLane.Engine;

/// <summary>Shows a value between 0 and a maximum on a bar. The game sets it; the player does not.</summary>
public sealed class Slider(Bar bar, float maximum) : Component
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maximum);
            bar.Fill = field / maximum;
        }
    }

    internal override void Attached() => Value = Value;
}
