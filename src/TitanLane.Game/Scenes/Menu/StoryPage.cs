/*
 * Lays out the chapters as rows, each with a picture on the left and its heading and text on the
 * right. The text is fixed, so the page is built once and watches nothing.
 */
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The profile's tab that tells how the lane came to be.</summary>
static class StoryPage
{
    static readonly Chapter[] Chapters =
    [
        new(3, "The last step",
            "When the last Titan left the world, it dragged its sword behind it. The furrow ran from sea to sea, "
            + "through desert, forest and ice. Nothing has been built across it since. People call it the Lane."),
        new(5, "Two banners",
            "Two realms grew at its ends, Blue in the west and Red in the east. Each is sure the Titan will return "
            + "to whoever holds the whole road, so each raised four turrets and sends out its minions without rest."),
        new(6, "The empty seat",
            "Twenty-one heroes have come to tip the scales, and they fight under either banner. But the stars tell "
            + "it otherwise: the Titan is not coming back. Its name goes to whoever wins often enough to deserve it."),
    ];

    public static void Build(Node page)
    {
        foreach (var (index, chapter) in Chapters.Index())
        {
            // Rows are 144 high at a pitch of 156, which leaves gaps of 12. The third runs from
            // 352 to 496.
            var row = page.Child(chapter.Title, Place.Row(40 + 156 * index, 144, 40));
            // The gold shape shows as a border 3 wide, because the picture on it is inset by that
            // much.
            row.Shape("rounded", Place.At(0, 0, 252, 144), Theme.Gold).Node
                .Picture(Landscape.Art(chapter.Landscape, "card"), Place.Fill(3), ImageFit.Cover);
            row.Text(chapter.Title, Place.At(276, 4, 524, 32), Theme.Heading.Left);
            // The text has a height of 100 and ends 2 above the row's edge, so a longer chapter
            // needs taller rows.
            row.Text(chapter.Text, Place.At(276, 42, 524, 100), Theme.Body.Paragraph with { Size = 17 });
        }
    }

    sealed record Chapter(int Landscape, string Title, string Text);
}
