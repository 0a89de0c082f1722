using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The main menu's shell and its empty canvases and layers, from the back to the front, to build in.</summary>
sealed class MenuSet
{
    public MenuSet(App app)
    {
        App = app;
        var screen = app.Stage.Screen;
        Managers = app.Stage.World.Child(nameof(Managers));
        FileMenuUtama = screen.Child(nameof(FileMenuUtama), Place.Fill());
        CanvasUtama = FileMenuUtama.Child(nameof(CanvasUtama), Place.Fill());
        Scenery = CanvasUtama.Child(nameof(Scenery), Place.Fill());
        Decoration = CanvasUtama.Child(nameof(Decoration), Place.At(Anchor.Centre, 232, 128, 144, 144));
        WheelSlot = CanvasUtama.Child(nameof(WheelSlot), HomeTile.At(2));
        AdvertSlot = CanvasUtama.Child(nameof(AdvertSlot), HomeTile.At(3));

        var fileProfil = FileMenuUtama.Child("FileProfil", Place.At(16, 8, 344, 112));
        ProfileButton = fileProfil.PlainButton("Profile", Place.Fill());
        HomeFrame = fileProfil.Child(nameof(HomeFrame), Place.At(0, 0, 112, 112));
        var rank = FileMenuUtama.Child("CanvasRankTitan", Place.At(Anchor.BottomRight, -32, -136, 288, 248));

        CanvasShop = new(FileMenuUtama, nameof(CanvasShop), "Shop");
        CanvasEvent = new(FileMenuUtama, nameof(CanvasEvent), "Events");
        CanvasProfil = new(FileMenuUtama, nameof(CanvasProfil), "Profile");
        CanvasKing = new(FileMenuUtama, nameof(CanvasKing), "King");
        ProfileCard = CanvasProfil.Body.Frame("panel", Place.At(0, 0, 320, Page.Height));
        var square = Place.At(Anchor.Top, 0, 32, 208, 208);
        ProfilePortrait = Portrait(ProfileCard.Child(nameof(ProfilePortrait), square));
        ProfileFrame = ProfileCard.Child(nameof(ProfileFrame), square);
        DataBorder = CanvasProfil.Body.Child(nameof(DataBorder), ProfilePage);

        FileSelectHero = new(screen, nameof(FileSelectHero), "Ranked match");
        Balances = screen.Child(nameof(Balances), Place.At(Anchor.TopRight, -24, 18, 496, 40));
        PopUps = screen.Child(nameof(PopUps), Place.Fill());

        Shell = Managers.Add(new T4ScriptObject(app.Progress.Owned)
        {
            CanvasRankTitan = rank,
            CanvasUtama = CanvasUtama,
            CanvasShop = CanvasShop.Node,
            CanvasKing = CanvasKing.Node,
            FileProfil = fileProfil,
            CanvasProfil = CanvasProfil.Node,
            CanvasEvent = CanvasEvent.Node,
        });
        CanvasShop.Back.OnPress(Shell.ButtonBack);
        CanvasEvent.Back.OnPress(Shell.ButtonExitEvent);
        CanvasProfil.Back.OnPress(Shell.ButtonExitInProfil);
        CanvasKing.Back.OnPress(Shell.ButtonExitKing);
        ProfileButton.OnPress(Shell.ButtonProfil);
    }

    /// <summary>Where the page of each of the profile's tabs lies in its body.</summary>
    public static Place ProfilePage => Place.At(336, 64, 880, 536);

    public App App { get; }
    public T4ScriptObject Shell { get; }

    /// <summary>Always on: it carries whatever loads, stores or pays.</summary>
    public Node Managers { get; }

    /// <summary>The half of the menu with the home screen and the pages that open from it.</summary>
    public Node FileMenuUtama { get; }

    /// <summary>The home screen. Its bottom edge is free between x = 400 and x = 880.</summary>
    public Node CanvasUtama { get; }

    /// <summary>The back of the home screen.</summary>
    public Node Scenery { get; }

    /// <summary>A square of 144 on the ground beside the home screen's hero.</summary>
    public Node Decoration { get; }

    /// <summary>The room for the wheel's <see cref="HomeTile"/>.</summary>
    public Node WheelSlot { get; }

    /// <summary>The room for the advert's <see cref="HomeTile"/>.</summary>
    public Node AdvertSlot { get; }

    public Button ProfileButton { get; }

    /// <summary>Lies over the home screen's portrait, for the chosen frame to fill.</summary>
    public Node HomeFrame { get; }

    public Page CanvasShop { get; }
    public Page CanvasEvent { get; }
    public Page CanvasProfil { get; }
    public Page CanvasKing { get; }

    /// <summary>The panel beside the profile's tabs.</summary>
    public Node ProfileCard { get; }

    public Image ProfilePortrait { get; }

    /// <summary>Lies over the profile's portrait, for the chosen frame to fill.</summary>
    public Node ProfileFrame { get; }

    /// <summary>The profile's page of frames, 880 by 536.</summary>
    public Node DataBorder { get; }

    /// <summary>The half of the menu that leads into a match.</summary>
    public Page FileSelectHero { get; }

    /// <summary>496 by 40 at the top right, over every page: three chips of 160.</summary>
    public Node Balances { get; }

    /// <summary>Over everything else.</summary>
    public Node PopUps { get; }

    /// <summary>A picture with a gold edge in the middle three quarters of a frame's square.</summary>
    public static Image Portrait(Node square)
    {
        var side = square.Place.Size.X * .75f;
        return square.Shape("rounded", Place.Centred(side + 8, side + 8), Theme.Gold).Node.Picture("", Place.Fill(4));
    }
}
