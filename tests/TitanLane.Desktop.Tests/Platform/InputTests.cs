/*
 * Feeds hand-made SDL events to the input relay and hand-made times to the frame pacer, and checks
 * what the game gets from them.
 */
using TitanLane.Desktop.Platform;

namespace TitanLane.Desktop.Tests.Platform;

public sealed class InputTests
{
    [Fact]
    public void TwoFingersWorkTheJoystickAndAButtonAndTheirMouseEchoIsIgnored()
    {
        var stage = new Stage([]);
        int presses = 0;
        var stick = stage.Screen.Child("Stick", Place.At(0, 0, 640, 720));
        stick.Add(new Joystick(stick.Child("Knob")));
        stage.Screen.Child("Button", Place.At(640, 0, 640, 720)).Add(new Button()).OnPress(() => presses++);
        using var relay = new InputRelay(stage);

        SdlEvent[] events =
        [
            Finger(SdlEventType.FingerDown, 0, .49f), Finger(SdlEventType.FingerDown, 1, .75f),
            Echo(SdlEventType.MouseDown), Finger(SdlEventType.FingerUp, 1, .75f), Echo(SdlEventType.MouseUp),
        ];
        foreach (var e in events)
            relay.Deliver(e, pixels: 1);
        stage.Step();
        Assert.Equal((1, 1f), (presses, stage.Input.Horizontal));

        // Finger 0 was never lifted, so losing the focus must let go of the stick.
        relay.Deliver(new() { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost }, pixels: 1);
        stage.Step();
        Assert.Equal(0, stage.Input.Horizontal);

        static SdlEvent Finger(SdlEventType type, long finger, float x) =>
            new() { Type = type, Finger = finger, FingerPoint = new(x, .5f) };

        static SdlEvent Echo(SdlEventType type) =>
            new() { Type = type, Mouse = SdlEvent.Synthetic, MouseButton = SdlEvent.LeftButton, MouseX = 960 };
    }

    [Theory]
    [InlineData(new[] { 15.5, 17.8, 15.9, 17.5 }, new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 7.0, 7, 7, 7, 7 }, new[] { 0, 1, 0, 0, 1 })]
    [InlineData(new[] { 3000.0, 16.7 }, new[] { 5, 1 })]
    public void RealTimeBecomesEvenFramesAndAStallIsNotCaughtUp(double[] milliseconds, int[] frames)
    {
        // One pacer takes the whole row, as time left over counts for later calls. Steps of 7 ms
        // give a frame at 14 ms and the next at 35. A stall of 3000 ms gives 5 frames and the rest
        // is dropped, so the next call gives 1.
        var pacer = new FramePacer();

        Assert.Equal(frames, milliseconds.Select(time => pacer.FramesAfter(TimeSpan.FromMilliseconds(time))).ToArray());
    }
}
