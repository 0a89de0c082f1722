/*
 * Builds the album tab: a framed mount on the left, and on the right the instructions, the name of
 * the configured file and the import button. An ImageFileManager joins the path from the settings
 * to the mounted photo and the profile's portrait.
 */
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The profile's tab that shows a picture of the player's own.</summary>
static class AlbumPage
{
    public static void Build(MenuSet menu, Node page)
    {
        var mount = page.Frame("card-active", Place.At(Anchor.Left, 40, 0, 456, 456)).Frame("inset", Place.Fill(8));
        var empty = mount.Child("Empty album", Place.Fill());
        empty.Icon("picture", Place.At(Anchor.Centre, 0, -24, 128, 128)).Tint = Colour.White.Faded(.5);
        empty.Text("No picture yet", Place.At(Anchor.Centre, 0, 64, 320, 32), Theme.Quiet);
        var gambar = mount.Child("gambar", Place.Fill(8)).Add(new Photo());
        empty.ShownWhile(() => gambar.Picture is null);

        // Read once, as the page is built; the label and the manager share this value.
        var path = menu.App.Settings.PicturePath;
        page.Text("Your album", Place.At(528, 48, 312, 40), Theme.Title.Left);
        page.Text(
            "Hang a picture of your own here for this visit.\n\n"
            + "Write its path after \"picturePath\" in settings.json, in the game's data folder, and restart the game.",
            Place.At(528, 100, 312, 200), Theme.Body.Paragraph);
        page.Frame("inset", Place.At(528, 360, 312, 56))
            .Text(path == "" ? "No file is set" : Path.GetFileName(path), Place.Fill(16), Theme.Quiet);
        // Goes on Managers, which stays on, and not on a page that can be hidden.
        ImageFileManager files = new(path, gambar, menu.ProfilePortrait);
        page.TextButton("Import picture", Place.At(528, 432, 312, 64), ButtonStyle.Primary, "picture")
            .OnPress(menu.Managers.Add(files).ButtonImportImage);
    }
}
