/*
 * Gives the widget tests a shared corner square, a point at its centre and one well clear of it.
 * Click and Tap send down and up together, so both fall into the frame that the next step runs.
 */
namespace TitanLane.Engine.Tests.Widgets;

public abstract class WidgetFixture : StageFixture
{
    protected static readonly Place Corner = Place.At(0, 0, 100, 100);
    protected static readonly Vector2 Inside = new(50, 50);
    protected static readonly Vector2 Outside = new(500, 500);

    /// <summary>A button that notes its name.</summary>
    protected Button AddButton(string name, Place place, Node? parent = null) =>
        (parent ?? Stage.Screen).Child(name, place).Add(new Button()).OnPress(() => Note(name));

    protected void Click(Vector2 point) => Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

    protected void Tap(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
}
