/*
 * Draws one stage that holds the different kinds of world and screen objects, and compares single
 * pixels with the colours expected there. The drawings go to a scratch folder, the objects are
 * added, the stage runs for 30 frames and the studio takes a picture. The same stage is then drawn
 * again to show that a repeated frame allocates nothing.
 */
using TitanLane.Desktop.Art;
using TitanLane.Playtest;

namespace TitanLane.Desktop.Tests.Drawing;

public sealed class RendererTests
{
    /// <summary>
    /// Night is the colour that shows where nothing is drawn.
    /// </summary>
    const uint Red = 0xFF0000FF, Green = 0xFF00FF00, Blue = 0xFFFF0000, Night = 0xFF301416;

    // One test, because the graphics device belongs to the first thread that opens it.
    [Fact]
    public void DrawsEveryLookWhereItBelongsAndASteadyFrameAllocatesNothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can a test's thread draw with no window.");
        using var scratch = new Scratch();
        var art = new ArtLibrary(scratch.Folder);
        scratch.Svg("white", """<rect width="100" height="100" fill="#fff"/>""");
        // The slice keeps the border 10 pixels wide although the picture is stretched to 400.
        // Plain stretching would make it 40 wide, and the point at x = 15 would be red instead of
        // blue.
        scratch.Svg("frame", """<rect width="100" height="100" fill="#f00"/><path d="M10 10H90V90H10Z" fill="#00f"/>""",
            """data-slice="20" """);
        scratch.Svg("flag", """
            <metadata>{"parameters": {"Raise": "up", "Walk": "walk"}, "clips": {
              "up": {"tracks": {"root.y": -100}}, "walk": {"loop": true, "tracks": {"root.x": [0, 1, 0]}}}}</metadata>
            <rect x="50" width="50" height="100" fill="#f00"/>
            """);
        // The hill has a step, low on the left and high on the right. Its edge is tested with red
        // just above and blue 5 pixels below, which fixes both its height and its place.
        scratch.Svg("hill", """<path d="M0 100V80H50V20H100V100Z" fill="#00f"/>""");
        using var studio = new Studio(1280, 720);
        var stage = new Stage([]);
        studio.Admit(stage);

        // 25 pixels to a unit, and the world's origin at 640, 360.
        stage.World.Add(new Camera(14.4f));
        var animation = new AnimationParameters { ["Raise"] = true, ["Walk"] = true };
        // Only the right half of the flag is red, so mirroring must bring the red to x = 615.
        // Depth puts it before the blue square, which is added later.
        stage.World.Child("Mirrored").With(new Figure("flag") { Depth = 1 }).FacesLeft = true;
        stage.World.Child("Behind").Add(new Figure("white") { Tint = new(0, 0, 255) });
        // The object stands at x = 640 + 8 * 25 = 840, and its clip lifts the drawing, so y = 360
        // there must be empty.
        stage.World.Child("Raised", 8).Add(new Figure("flag") { Animation = animation });
        stage.World.Child("Horizon", 0, -10)
            .With(new Backdrop("white", BackdropKind.Layer) { Tint = new(255, 0, 0) })
            .With(new Backdrop("hill", BackdropKind.Layer))
            .With(new Backdrop("white", BackdropKind.Ground) { Tint = new(0, 255, 0) });
        stage.World.Child("Bar", -12).Add(new Bar { Size = new(8, 1), Fill = .5f, Tint = new(255, 0, 0) });

        stage.Screen.Child("Frame", Place.At(0, 0, 400, 100)).Add(new Image("frame"));
        stage.Screen.Child("Dial", Place.At(500, 0, 100, 100))
            .Add(new Image("white") { FillShape = FillShape.Radial, Fill = .25f, Tint = new(255, 0, 0) });
        stage.Screen.Child("Gauge", Place.At(700, 0, 100, 100)).Add(new Image { Fill = .5f, Tint = new(0, 0, 255) });
        var list = stage.Screen.Child("List", Place.At(900, 0, 100, 100));
        // The content is 200 high in a view of 100, so row 99 is green and row 100 must be cut
        // off.
        list.Add(new ScrollList(list.Child("Content").With(new Image { Tint = new(0, 255, 0) }), Axis.Vertical, 200));
        stage.Screen.Child("Letter", Place.At(1100, 0, 100, 100))
            .Add(new Label("I", 80) { Tint = new(255, 0, 0), Weight = TextWeight.Bold, Outlined = true });
        for (int frame = 0; frame < 30; frame++)
            stage.Step();

        var shot = studio.Snap(stage, art);

        (int X, int Y, uint Colour)[] expected =
        [
            (615, 360, Red), (665, 360, Blue), (865, 260, Red), (865, 360, Night), (1, 718, Green), (1278, 612, Green),
            (290, 353, Red), (5, 50, Red), (15, 50, Blue), (395, 95, Red), (510, 10, Red), (510, 60, Night),
            (560, 10, Night), (749, 50, Blue), (750, 50, Night), (950, 99, Green), (950, 100, Night), (1150, 50, Red),
            (660, 581, Red), (660, 586, Blue), (740, 502, Red), (740, 507, Blue),
        ];
        // Puts the drawn colours into the expected points, so a failure shows the coordinates too.
        Assert.Equal(expected, expected.Select(point => point with { Colour = shot.Pixels[point.Y * 1280 + point.X] }));
        // A point of the screen names the point of the world drawn there: the raised flag is above its object.
        var underFlag = stage.Camera!.WorldPointAt(new(865, 260));
        // The exact point is (865 - 640) / 25 = 9 and (360 - 260) / 25 = 4, as y grows upwards in
        // the world.
        Assert.True(underFlag is { X: > 8 and < 10, Y: > 2 and < 6 }, $"{underFlag}");

        using var renderer = studio.RendererOf(stage, art);
        // The first draws may still fill caches and buffers; only the third is measured.
        renderer.Draw();
        renderer.Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
