/*
 * Checks how SVG drawings become pixels, rigs and clips, using small drawings written to a scratch
 * folder. A test writes its files first and then calls Load, which opens a new library on that
 * folder. From there it rasterises parts or the whole still, or poses a Puppet on the rig. Faulty
 * drawings must fail with an ArtException that names both the file and the mistake.
 */
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Tests.Art;

public sealed class ArtLibraryTests : IDisposable
{
    /// <summary>
    /// The top byte is alpha, followed by blue, green and red, so red ends up in the lowest byte.
    /// </summary>
    const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;

    /// <summary>
    /// Document order numbers the parts after the root: far-arm is 1, arm 2 and hand 3. The far arm
    /// refers to an arm that is defined only after it, and the fill comes from the group around
    /// them.
    /// </summary>
    const string Limbs = """
        <defs><linearGradient id="skin"><stop stop-color="#f00"/></linearGradient></defs>
        <g fill="url(#skin)">
        <use id="far-arm" href="#arm" data-joint="50 50" data-shade=".2"/>
        <rect id="arm" data-joint="50 50" x="50" y="40" width="20" height="10"/>
        <rect id="hand" data-joint="70 50" data-parent="arm" x="70" y="40" width="10" height="10"/>
        </g>
        """;

    readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void EachPartIsCutOutAloneWithWhatItInherits()
    {
        scratch.Svg("rig", Limbs);
        using var art = Load("rig");

        var (farArm, hand) = (art.RasterisePart(1, new(2))!, art.RasterisePart(3, new(2))!);

        // Bounds are left, top, right and bottom in drawing units, whatever the scale. The hand's
        // 10 units at scale 2 give the 20 pixels a side below.
        Assert.Equal(new(70, 40, 80, 50), hand.Bounds);
        Assert.Equal(Enumerable.Repeat(Red, 20 * 20), hand.Pixels);
        Assert.Equal(new(50, 40, 70, 50), farArm.Bounds);
        // A shade of .2 leaves 255 * .2 = 51 = 0x33 of the red and keeps the alpha whole.
        Assert.Equal(0xFF000033, farArm.Pixels[0]);
    }

    [Theory]
    [InlineData("""<rect width="10" height="10" fill="#f00" transform="translate(60 40) rotate(90) scale(2)"/>""", Red)]
    [InlineData("""<defs><circle id="c" r="5"/></defs><use href="#c" x="50" y="50" fill="#00f"/>""", Blue)]
    [InlineData("""<g stroke="#f00" stroke-width="4"><path d="M0 50H100" fill="none"/></g>""", Red)]
    [InlineData("""<path d="M0 0H99V99H0ZM9 9H90V90H9Z" fill-rule="evenodd"/>""", 0)]
    [InlineData("""<clipPath id="c"><circle r="40"/></clipPath><circle r="99" clip-path="url(#c)"/>""", 0)]
    [InlineData("""<g opacity=".2"><circle r="99" fill="#f00"/><circle r="99" fill="#00f"/></g>""", 0x33330000)]
    [InlineData("""
        <linearGradient id="g">
        <stop offset=".2" stop-color="#f00"/><stop offset=".3" stop-color="#00f"/></linearGradient>
        <rect x="45" width="50" height="100" fill="url(#g)"/>
        """, Red)]
    public void TheMiddleOfADrawingHasTheColourThatSvgGivesIt(string body, uint colour)
    {
        scratch.Svg("drawing", body + """<rect width="1" height="1"/>""");
        using var art = Load("drawing");

        // This is row 50, column 50 of a picture 100 pixels wide. In the faded group blue covers
        // red before the opacity applies, and alpha and blue both become 0x33, so colours are
        // premultiplied. The gradient case is red because (50.5 - 45) / 50 = .11 lies before the
        // first stop.
        Assert.Equal(colour, art.RasteriseStill(Vector2.One, trim: false)!.Pixels[50 * 100 + 50]);
    }

    [Fact]
    public void ASkinReplacesByIdAndAddsWhereItSays()
    {
        scratch.Svg("rig", Limbs + """<metadata>{"pose": {"arm.x": 1, "arm.y": 2}}</metadata>""",
            """data-origin="1 2" """);
        scratch.Svg("skin", """
            <metadata>{"pose": {"arm.y": 5}}</metadata>
            <linearGradient id="skin"><stop stop-color="#00f"/></linearGradient>
            <rect id="ring" data-joint="0 0" data-after="arm" width="5" height="5"/>
            <rect id="wing" data-joint="0 0" width="5" height="5"/>
            """, """data-base="rig" data-portrait="70 45 8" """);
        using Artwork skin = Load("skin"), portrait = Load("skin#portrait");

        // The wing names no place and lands right after the root, while the ring follows the arm
        // it names.
        Assert.Equal(["root", "wing", "far-arm", "arm", "ring", "hand"], skin.Rig.Parts.Select(part => part.Id));
        // The wing has pushed the arm to index 3. Poses merge by key: x = 1 is the rig's and y = 5
        // the skin's.
        Assert.Equal(new(1, 5), new Puppet(skin.Rig).Transforms[3].Translation);
        // The portrait is a square of side 8 centred on 70, 45, so it straddles arm and hand. Both
        // are blue because the skin's gradient took over the id.
        Assert.Equal(Enumerable.Repeat(Blue, 8 * 8), portrait.RasteriseStill(Vector2.One, trim: true)!.Pixels);
        Assert.Equal(new(1, 2), skin.Outline.Origin);
        Assert.Equal(skin.Outline, new ArtLibrary(scratch.Folder).Measure("skin"));
    }

    [Fact]
    public void ATriggerPlaysOverItsOwnTracksOnlyAndThenGivesThemBack()
    {
        // The shared clip may move a tail that this rig lacks. The rig's own walk replaces only
        // arm.turn and keeps the length, the loop and root.x.
        scratch.Write("clips/shared.json", """
            {"walk": {"seconds": 2, "loop": true, "tracks": {"root.x": [0, 20], "arm.turn": 180, "tail.turn": 5}}}
            """);
        scratch.Svg("rig", Limbs + """
            <metadata>{"use": ["shared"], "clips": {
              "walk": {"tracks": {"arm.turn": 0}},
              "swing": {"seconds": 1, "tracks": {"arm.turn": {"0": 0, "0.5": 90, "1": 360}}}}}</metadata>
            """);
        using var art = Load("rig");
        var puppet = new Puppet(art.Rig);
        puppet.Hold(art.Rig.Clips["walk"], since: 0);
        puppet.Play(art.Rig.Clips["swing"], since: 0);

        // The walk has moved the root by 20 * .5 / 2 = 5, and the swing's 90 degrees turn the
        // wrist from (70, 50) to (50, 70).
        Assert.Equal(new(55, 70), WristAt(.5));
        // Half-way through the fade: the finished spin must not be unwinding.
        Assert.Equal(new(80, 50), WristAt(1.04));
        // The walk has looped to .5 seconds, so the root is at 5 again and the arm is back at the
        // walk's 0 degrees.
        Assert.Equal(new(75, 50), WristAt(2.5));

        Vector2 WristAt(double seconds)
        {
            puppet.PoseAt(seconds);
            return Vector2.Round(Vector2.Transform(new(70, 50), puppet.Transforms[3]));
        }
    }

    [Theory]
    [InlineData("""<rect fill="url(#nowhere)"/>""", "nowhere")]
    [InlineData("""<path d="M0 0 Lx"/>""", "M0 0 Lx")]
    [InlineData("""<rect fill="teal"/>""", "teal")]
    [InlineData("""<rect filter="url(#blur)"/>""", "filter")]
    [InlineData("<text/>", "text")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "uses itself")]
    [InlineData("""<use href="#nobody"/>""", "nobody")]
    [InlineData("""<g id="a" data-joint="0 0" data-parent="b"/>""", "unknown parent b")]
    [InlineData("""<g id="a" data-joint="0 0" data-parent="a"/>""", "own ancestor")]
    [InlineData("""<metadata>{"clips": {"idle": {"tracks": {"tail.x": 1}}}}</metadata>""", "tail.x")]
    [InlineData("""<metadata>{"parameters": {"Walks": "stroll"}}</metadata>""", "stroll")]
    [InlineData("""<metadata>{"clips": </metadata>""", "JSON")]
    public void AMistakeIsReportedWithItsFile(string body, string mistake)
    {
        scratch.Svg("bad", body);

        string message = Assert.Throws<ArtException>(() => Load("bad")).Message;

        Assert.StartsWith("bad: ", message);
        Assert.Contains(mistake, message);
    }

    Artwork Load(string key) => new ArtLibrary(scratch.Folder).Load(key);
}
