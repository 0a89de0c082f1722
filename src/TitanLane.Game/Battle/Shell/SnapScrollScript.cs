namespace TitanLane.Game.Battle.Shell;

/// <summary>Once a list is let go, glides it to the nearest of its evenly spaced stops, one for each item.</summary>
public class SnapScrollScript : Component
{
    const float Glide = .15f;

    readonly ScrollList list;
    readonly int lastStop;

    /// <summary>Where the list was let go or has been sent, 0..1.</summary>
    float scroll_pos;

    public SnapScrollScript(ScrollList list)
    {
        this.list = list;
        lastStop = list.Content.Children.Count - 1;
        list.WheelHandler = MoveBy;
    }

    /// <summary>The index of the item that the list is at or gliding to.</summary>
    public int posisi => Numbers.Round(scroll_pos * lastStop);

    protected void MoveBy(int stops)
    {
        if (lastStop > 0)
            scroll_pos = Math.Clamp(posisi + stops, 0, lastStop) / (float)lastStop;
    }

    protected override void Frame()
    {
        if (Stage.Input.IsPointerHeld)
            scroll_pos = list.Value;
        else if (lastStop > 0)
            list.Value = float.Lerp(list.Value, posisi / (float)lastStop, Glide);
    }
}

/// <summary>A snapping list with arrows.</summary>
public sealed class ItemModeGame(ScrollList list) : SnapScrollScript(list)
{
    /// <summary>To the next item.</summary>
    public void Button_Kanan() => MoveBy(1);

    /// <summary>To the previous item.</summary>
    public void Button_Kiri() => MoveBy(-1);
}
