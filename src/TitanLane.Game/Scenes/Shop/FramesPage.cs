/*
 * Builds the scrolling list of frames on the profile page and draws the equipped frame over the
 * home and profile portraits. The cards and both portraits share one UnlockBingkai and read it in
 * every frame, so a choice made on a card shows everywhere without further calls. Frames are
 * numbered from 1, while the array of their art starts at 0.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Cosmetics;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The profile's page of frames, and the equipped frame over the two portraits.</summary>
static class FramesPage
{
    const int Columns = 6;
    const float CardHeight = 188;

    static readonly string[] Art = [.. Enumerable.Range(1, UnlockBingkai.Count).Select(number => $"frames/{number}")];

    public static void Build(Economy economy)
    {
        UnlockBingkai frames = new(economy.Preferences, economy.Till);
        var page = economy.Menu.DataBorder;
        // The 20 taken off the width leave room for the scrollbar, 12 wide, and a gap of 8.
        var (width, height) = (page.Place.Size.X - 20, page.Place.Size.Y);
        // Whole-number division counts full rows, so the length fits a number of frames that is a
        // multiple of six: 12 frames make 2 rows.
        var length = Grid.Span(UnlockBingkai.Count / Columns, CardHeight);
        var list = page.List("Frame list", Place.At(0, 0, width, height), Axis.Vertical, length);
        page.Scrollbar(list, Place.At(Anchor.TopRight, 0, 0, 12, height));
        for (var number = 1; number <= UnlockBingkai.Count; number++)
        {
            var place = Grid.Cell(number - 1, Columns, Grid.Share(Columns, width), CardHeight);
            Card(list.Content.Frame("card", place), frames, economy.Till, number, economy.Menu.ProfilePortrait);
        }
        ShowEquipped(economy.Menu.HomeFrame, frames);
        ShowEquipped(economy.Menu.ProfileFrame, frames);
    }

    static void Card(Node card, UnlockBingkai frames, Till till, int number, Image portrait)
    {
        card.Frame("card-active", Place.Fill()).ShownWhile(IsEquipped);
        var picture = card.Child("Picture", Place.At(Anchor.Top, 0, 10, 116, 116));
        var sitter = picture.Picture("", Place.Fill(14));
        // Copied in every frame, so that the cards follow the player when the profile portrait
        // changes.
        picture.Kept(() => sitter.Key = portrait.Key);
        picture.Picture(Art[number - 1], Place.Fill());

        var control = Place.Row(132, 42, 12);
        card.PriceButton($"Buy frame {number}", till, Tariff.Frame, control).EnabledWhile(() => till.Covers(Tariff.Frame))
            .OnPress(() => frames.Bingkai(number)).Node.ShownWhile(() => !frames.Owns(number));
        card.Child("Owned", control).ShownWhile(() => frames.Owns(number))
            .UseButton($"Use frame {number}", IsEquipped, () => frames.BingkaiCode(number));

        bool IsEquipped() => frames.CodeBingkai == number;
    }

    static void ShowEquipped(Node room, UnlockBingkai frames)
    {
        var picture = room.Child("Bingkai", Place.Fill()).ShownWhile(() => frames.CodeBingkai > 0);
        var image = picture.Add(new Image(Art[0]));
        // The lower bound keeps the index valid when no frame is equipped: code 0 gives index 0,
        // whose picture stays hidden by the condition above, and code 3 gives index 2.
        picture.Kept(() => image.Key = Art[Math.Max(1, frames.CodeBingkai) - 1]);
    }
}
