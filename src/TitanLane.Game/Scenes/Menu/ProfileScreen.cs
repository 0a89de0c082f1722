/*
 * Builds the profile's tabs and connects them to the objects that run them. Build takes the page
 * switcher from ZonaPribadiProfil, gives it a page for each tab, and lets BuildProfile,
 * RenamePanels, AlbumPage and StoryPage fill them. BuildNames and BuildProfile also place parts
 * outside the profile, on the home screen's button, so one rename or picture change can reach both
 * places. BuildProfile creates the DataProfil that receives the statistics labels, the portraits
 * and the picture dialog.
 */
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The player's card, its four tabs, and the card's small copy on the home screen.</summary>
static class ProfileScreen
{
    public static void Build(MenuSet menu)
    {
        var body = menu.CanvasProfil.Body;
        var pages = menu.Managers.Add(new ZonaPribadiProfil()).Tabs;
        TabBar<ProfileTab> tabs = new(body, pages, Place.At(336, 0, 214, 56));
        tabs.Add(ProfileTab.Player, "Player", "profile");
        tabs.Add(ProfileTab.Album, "Album", "picture");
        tabs.Add(ProfileTab.StoryGame, "Story", "story");
        tabs.Add(ProfileTab.Border, "Frames", "frame");
        // The frames page already exists as menu.DataBorder, so it is registered directly and does
        // not go through NewPage.
        pages.Add(ProfileTab.Border, menu.DataBorder);

        var player = NewPage(ProfileTab.Player);
        // These labels must exist before RenamePanels.Build, which passes them on to the object
        // that holds the nickname.
        var names = BuildNames(menu);
        BuildProfile(menu, player);
        RenamePanels.Build(menu, player.Child("Rename", Place.Row(368, 136, 40)), names);
        AlbumPage.Build(menu, NewPage(ProfileTab.Album));
        StoryPage.Build(NewPage(ProfileTab.StoryGame));
        RankBadge.Build(menu.ProfileCard, Place.At(Anchor.Bottom, 0, -72, 160, 160), menu.App.Progress.Rank);

        Node NewPage(ProfileTab tab) =>
            pages.Add(tab, body.Child($"Data{tab}", MenuSet.ProfilePage).With(new Image("ui/panel")));
    }

    /// <summary>
    /// Returns the label on the home screen's plate and the one on the profile card together, so
    /// that one owner can keep both.
    /// </summary>
    static Label[] BuildNames(MenuSet menu)
    {
        var plate = menu.ProfileButton.Node.Frame("pill", Place.At(Anchor.Left, 56, 0, 288, 68));
        plate.Text("View profile", Place.At(64, 38, 200, 20), Theme.Small.Left);
        return
        [
            plate.Child("NamaPlayer", Place.At(64, 8, 208, 30)).Add(Theme.Heading.Left.ToLabel("")),
            menu.ProfileCard.Text("", Place.Row(240, 40, 28), Theme.Title),
        ];
    }

    static void BuildProfile(MenuSet menu, Node player)
    {
        player.Text("Statistics", Place.Row(32, 32, 40), Theme.Heading.Left);
        // The dialog and DataProfil need each other: DataProfil takes the dialog's node, and the
        // dialog closes through DataProfil. So the dialog is made first and its close action is
        // wired further down.
        var pictures = new Dialog(menu.CanvasProfil.Node, "MenuImagePP", "Choose a picture", 608, 464);
        // The initializer runs before Managers.Add is called, so the manager already has its
        // labels and nodes when it is added.
        var profile = menu.Managers.Add(new DataProfil(menu.App.Progress.Statistics, menu.App.Stage.Preferences)
        {
            JumlahMach = Statistic("swords", Place.At(40, 76, 256, 128)),
            JumlahWin = Statistic("trophy", Place.At(312, 76, 256, 128)),
            JumlahLose = Statistic("skull", Place.At(584, 76, 256, 128)),
            JumlahWinRate = Statistic("star", Place.At(40, 220, 392, 128)),
            JumlahSurrender = Statistic("surrender", Place.At(448, 220, 392, 128)),
            PP = menu.ProfilePortrait,
            PP_MenuUtama = MenuSet.Portrait(menu.ProfileButton.Node.Child("Portrait", menu.HomeFrame.Place)),
            MenuImagePP = pictures.Node,
        });
        menu.ProfileCard.TextButton("Change picture", Place.At(Anchor.Top, 0, 292, 232, 48), icon: "picture")
            .OnPress(profile.Button_Menu_ImagePP);
        FillPictureMenu(pictures.ClosedBy(profile.Button_ExitMenu_ImagePP).Body, profile);

        // Makes one tile and returns its empty label for DataProfil. Both rows of tiles span 40 to
        // 840: three of 256 with two gaps of 16, or two of 392 with one gap.
        Label Statistic(string icon, Place place)
        {
            var tile = player.Frame("card", place);
            tile.Icon(icon, Place.At(Anchor.Top, 0, 14, 56, 56));
            return tile.Text("", Place.Row(76, 36, 12), Theme.Strong with { Size = 24 });
        }
    }

    static void FillPictureMenu(Node body, DataProfil profile)
    {
        // Pictures count from 1 and grid cells from 0, so picture 4 takes cell 3, the first of the
        // second row. The loop variable is new in each pass, so each press handler keeps its own
        // number.
        foreach (var number in Enumerable.Range(1, DataProfil.PictureCount))
        {
            var button = body.PlainButton($"Picture {number}", Grid.Cell(number - 1, 3, 176, 176).Moved(new(0, 8)))
                .OnPress(() => profile.Button_PP(number));
            button.Node.Frame("card", Place.Fill());
            // The frame and the tick are registered under the same number, so they mark a picture
            // together. The frame reaches 3 beyond the button and the picture starts 10 inside it,
            // which leaves a border in view.
            profile.Marks.Add(number, button.Node.Frame("card-active", Place.Fill(-3)));
            button.Node.Picture(DataProfil.PictureKey(number), Place.Fill(10));
            profile.Marks.Add(number, button.Node.Icon("check", Place.At(Anchor.BottomRight, -6, -6, 40, 40)).Node);
        }
    }
}
