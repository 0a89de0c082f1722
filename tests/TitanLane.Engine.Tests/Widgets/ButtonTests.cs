/*
 * Plays pointer, key and focus events against a Button and checks which of them count as a press.
 * Handlers write notes, and the names given to Step are the notes that must have come in, in that
 * order, so a bare Step() demands silence. The constructor's button lies beneath widgets added
 * later, so its "b" betrays an event that they let through.
 */
using static TitanLane.Engine.InputEvent;

namespace TitanLane.Engine.Tests.Widgets;

public sealed class ButtonTests : WidgetFixture
{
    readonly Button button;

    public ButtonTests() => button = AddButton("b", Corner).WithKey(Key.J);

    [Fact]
    public void HandlersRunInOrderOnReleaseAndNoShortClickIsLost()
    {
        button.OnPress(() => Note("then"));
        Send(PointerDown(Inside));
        Step();
        Assert.Equal(ButtonState.Pressed, button.State);
        Send(PointerUp(Inside));
        Step("b", "then");
        Click(Inside);
        Click(Inside);
        Step("b", "then", "b", "then");
    }

    [Fact]
    public void APressMustBeginAndEndOnTheButtonWithTheWindowInFocus()
    {
        // The first press ends off the button and the second begins off it, so neither counts.
        Send(PointerDown(Inside), PointerUp(Outside), PointerDown(Outside), PointerUp(Inside));
        Send(PointerDown(Inside), FocusLost, PointerUp(Inside));
        Step();
        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("disabled")]
    public void ItTakesNeitherClickNorKeyNorTheEndOfAPressWhile(string state)
    {
        Send(PointerDown(Inside));
        Step();
        // Each row trips one of these three conditions after the press has begun, so its release
        // is tested as well as a fresh click and key.
        button.Node.Switch(state != "hidden");
        button.IsEnabled = state != "disabled";
        Stage.Screen.Child("modal").With(new Panel()).Switch(state == "covered");
        Send(PointerUp(Inside));
        Click(Inside);
        Tap(Key.J);
        Step();
    }

    [Fact]
    public void TheTopmostWidgetTakesThePointerAndPicturesLetItThrough()
    {
        var panel = Stage.Screen.Child("panel", Corner).With(new Panel());
        AddButton("top", Corner, panel);
        Stage.Screen.Child("picture").With(new Image());
        Click(Inside);
        Step("top");
    }

    [Fact]
    public void ASecondClickInTheSameFrameSeesWhatTheFirstDid()
    {
        button.OnPress(() => button.Node.SwitchOff());
        Click(Inside);
        // The first click has already hidden the button, so events must be handled one by one, not
        // against the state at the frame's start.
        Click(Inside);
        Step("b");
    }

    [Fact]
    public void AHeldKeyPressesOnceAndOnlyOneButton()
    {
        var dialog = AddButton("dialog", Place.At(200, 0, 100, 100)).WithKey(Key.J);
        dialog.OnPress(() => dialog.Node.SwitchOff());
        // The second KeyDown has no KeyUp before it, so it is a repeat and must not fall through
        // to "b" once the dialog has gone.
        Send(KeyDown(Key.J), KeyDown(Key.J));
        Step("dialog");
        Send(KeyDown(Key.J));
        Step();
        Send(KeyUp(Key.J), KeyDown(Key.J));
        Step("b");
    }

    [Fact]
    public void AnAnchoredButtonMovesWithTheWindowsEdge()
    {
        AddButton("right", Place.At(Anchor.BottomRight, -10, -10, 100, 100));
        Stage.ScreenSize = new(1680, 720);
        Click(new(1220, 660));
        Step();
        // The centre is now at (1680 - 10 - 50, 720 - 10 - 50) = (1620, 660); the point clicked
        // before fits a window 1280 wide.
        Click(new(1620, 660));
        Step("right");
    }
}
