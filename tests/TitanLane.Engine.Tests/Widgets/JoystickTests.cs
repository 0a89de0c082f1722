/*
 * Steers a Joystick in the corner square by finger and by key and reads the result from
 * Stage.Input.Horizontal. AxisAfter sends its events, runs one frame and returns the axis, so
 * successive calls build on the fingers and keys still down.
 */
using static TitanLane.Engine.InputEvent;

namespace TitanLane.Engine.Tests.Widgets;

public sealed class JoystickTests : WidgetFixture
{
    readonly Node stick;

    public JoystickTests()
    {
        stick = Stage.Screen.Child("stick", Corner);
        stick.Add(new Joystick(stick.Child("knob")));
    }

    [Fact]
    public void OneFingerSteersWhileAnotherPressesAButton()
    {
        AddButton("attack", Place.At(450, 450, 100, 100));
        // A finger 2 off the centre at x = 50 still reads as rest, while 15 to the left gives
        // half.
        Assert.Equal(0, AxisAfter(PointerDown(new(52, 50), 1)));
        Assert.Equal(-.5f, AxisAfter(PointerMove(new(35, 50), 1)), .001);
        // Finger 1 has left the square but keeps steering, capped at 1, while finger 2 clicks the
        // button.
        Assert.Equal(1, AxisAfter(PointerMove(new(900, 0), 1), PointerDown(Outside, 2), PointerUp(Outside, 2)));
        Expect("attack");
        Assert.Equal(0, AxisAfter(PointerUp(Outside, 1)));
    }

    [Fact]
    public void KeysSteerUntilTheWindowLosesFocus()
    {
        // Two keys for the same direction add up to 1, not 2, and one opposite key cancels both.
        Assert.Equal(1, AxisAfter(KeyDown(Key.D), KeyDown(Key.Right)));
        Assert.Equal(0, AxisAfter(KeyDown(Key.A)));
        Assert.Equal(-1, AxisAfter(KeyUp(Key.D), KeyUp(Key.Right)));
        Assert.Equal(0, AxisAfter(FocusLost));
    }

    [Fact]
    public void ItRestsWhileCoveredAndForgetsADragWhenHidden()
    {
        var modal = Stage.Screen.Child("modal").With(new Panel());
        Assert.Equal(0, AxisAfter(KeyDown(Key.D)));
        modal.SwitchOff();
        Assert.Equal(-1, AxisAfter(KeyUp(Key.D), PointerDown(new(1, 50))));
        stick.SwitchOff();
        Assert.Equal(0, AxisAfter());
        stick.SwitchOn();
        // The finger was not lifted, yet showing the stick again does not resume its drag.
        Assert.Equal(0, AxisAfter());
    }

    float AxisAfter(params InputEvent[] events)
    {
        Send(events);
        Stage.Step();
        return Stage.Input.Horizontal;
    }
}
