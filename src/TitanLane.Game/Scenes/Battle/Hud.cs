using TitanLane.Game.Health;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The layers of the battle's screen, from the back, and the player's own corner of it.</summary>
sealed class Hud
{
    public Hud(Node screen, HeroBody player)
    {
        Node Layer(string name) => screen.Child(name, Place.Fill());

        Status = Layer(nameof(Status));
        Banners = Layer(nameof(Banners));
        Controls = Layer("PelengkapSkill");
        Menus = Layer(nameof(Menus));
        Panels = Layer(nameof(Panels));

        var stick = Controls.Child("ButtonGerak", ControlPlaces.Joystick).With(new Image("ui/joystick-base"));
        stick.KeyCap("A", Place.At(Anchor.Left, -12, 0, 22, 20));
        stick.KeyCap("D", Place.At(Anchor.Right, 12, 0, 22, 20));
        Joystick = stick.With(new Joystick(stick.Picture("ui/joystick-knob", Place.Centred(64, 64)).Node));
        HeroButtons = Controls.Child(nameof(HeroButtons), Place.Fill());

        HealthBar = PlayerCorner(player);
        Coins = Status.Chip("coin", Place.At(Anchor.TopRight, -208, 16, 128, 36));
        Opening = Banners.Frame("banner-gold", Place.At(Anchor.Top, 0, 152, 560, 96));
        Opening.Text("Destroy the red base!", Place.Fill(108, 0, 108, 0), Theme.Title with { Size = 28 });
    }

    /// <summary>What only informs: health, coins and score.</summary>
    public Node Status { get; }

    /// <summary>Announcements. Nothing here takes a click.</summary>
    public Node Banners { get; }

    /// <summary>All the controls, which the end of the match hides. Widgets only: routines would die with it.</summary>
    public Node Controls { get; }

    /// <summary>Among the controls, those that are hidden while the hero is dead.</summary>
    public Node HeroButtons { get; }

    /// <summary>Dialogs that leave the match running.</summary>
    public Node Menus { get; }

    /// <summary>The pause and the result, over everything.</summary>
    public Node Panels { get; }

    public Node Joystick { get; }

    /// <summary>The main health bar, which the player's health fills.</summary>
    public Bar HealthBar { get; }

    public Label Coins { get; }

    /// <summary>Shown for the first second.</summary>
    public Node Opening { get; }

    Bar PlayerCorner(HeroBody player)
    {
        var corner = Status.Frame("pill", Place.At(12, 12, 312, 76));
        corner.Frame("card-active", Place.At(4, 4, 68, 68))
            .Picture(HeroArt.Portrait(player.Hero, player.Tier), Place.Fill(4));
        corner.Text(player.Hero.ToString(), Place.At(84, 10, 120, 24), Theme.Strong.Left);
        var amount = corner.Text("", Place.At(204, 10, 92, 24), Theme.Strong.Right with { Colour = Theme.Green });
        corner.Add(new EveryFrame(() => amount.Show(!player.IsDead && player.Health.Find<HeroVitals>() is { } vitals
            ? (int)Math.Min(vitals.HealthHero, vitals.BatasDarah) // A hidden hero's health is not yet cut to the cap.
            : 0)));
        var bar = corner.Bar(Place.At(82, 40, 216, 22), Theme.Green);
        corner.Add(new EveryFrame(() => bar.Tint = player.IsDead ? Theme.Ink : Theme.Green)); // The dead are refilled.
        return bar;
    }
}
