/*
 * Lays out the top of the battle screen, with the clock between the two teams' kills and
 * structures and the heroes' icons at the sides. The constructor enters each icon in the roster
 * and a banner for each hero but the player's in the eliminations. The labels get only their first
 * texts here and are public so that others can keep them up to date. Each icon reads its own
 * hero's IsDead in every frame, to grey the portrait and show the wait.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The clock, the kills, the structures and the four heroes, and the news of their deaths.</summary>
sealed class ScoreBoard
{
    static readonly Colour Dead = Colour.Hex(0x55506A);

    /// <summary>
    /// Filled by Icon while the constructor runs, with one label per hero. RespawnText throws for a
    /// hero that was not in the constructor's list.
    /// </summary>
    readonly Dictionary<HeroBody, Label> respawnTexts = [];

    public ScoreBoard(Hud hud, IReadOnlyList<HeroBody> heroes)
    {
        var board = hud.Status.Child("MENU_RANK", Place.At(Anchor.Top, 0, 12, 584, 84));
        var score = board.Frame("pill", Place.At(Anchor.Top, 0, 0, 328, 48));
        Clock = score.Text("00:00", Place.Centred(96, 32), Theme.Strong with { Size = 22 });
        (BlueKills, BlueStructures) = Tally(score, Team.Blue);
        (RedKills, RedStructures) = Tally(score, Team.Red);
        foreach (var hero in heroes)
            Roster.AddIcon(hero.Hero, hero.Side, Icon(board, hero));
        // The index is taken after the filter, so the rows run on from 0 and the player's hero
        // leaves no gap among the banners.
        foreach (var (row, hero) in heroes.Where(hero => hero.Side != Side.Player).Index())
            Eliminations.AddBanner(hero.Hero, hero.Side, Banner(hud.Banners, hero, row));
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the roster is there when the loop adds
    /// icons. Its two seats are 64 apart, which leaves 8 between icons 56 wide.
    /// </summary>
    public CD_DEAD_HERO_NOTIF Roster { get; } = new(Kanan: Seat(Anchor.TopRight, 0), Kiri: Seat(Anchor.TopRight, -64));
    public NotifEliminasiHero Eliminations { get; } = new();
    public Label Clock { get; }
    public Label BlueKills { get; }
    public Label RedKills { get; }
    public Label BlueStructures { get; }
    public Label RedStructures { get; }

    /// <summary>The text under an AI hero's icon, seen while it is dead.</summary>
    public Label RespawnText(HeroBody hero) => respawnTexts[hero];

    static Place Seat(Anchor side, float x) => Place.At(side, x, 0, 56, 56);

    /// <summary>
    /// Both teams share these distances, and team.Forward picks the side: with 1 the kills stand at
    /// -70 from the middle, with -1 at 70, and the structures lie further out.
    /// </summary>
    static (Label Kills, Label Structures) Tally(Node score, Team team)
    {
        Place At(float fromMiddle, float size) => Place.At(Anchor.Centre, -team.Forward * fromMiddle, 0, size, size);

        var style = Theme.Strong with { Colour = Theme.Of(team) };
        score.Icon("tower", At(140, 26));
        return (score.Text("0", At(70, 44), style with { Size = 28 }), score.Text("5", At(116, 24), Theme.Strong));
    }

    Node Icon(Node board, HeroBody hero)
    {
        var seat = Seat(Anchor.TopLeft, hero.Side == Side.Tim ? 64 : 0); // The roster seats the enemies anew.
        var icon = board.Shape("rounded", seat, Theme.Of(hero.Side)).Node;
        var portrait = icon.Shape("rounded", Place.Fill(2), Theme.Ink).Node
            .Picture(HeroArt.Portrait(hero.Hero, hero.Tier), Place.Fill(2));
        var wait = icon.Text("", Place.At(Anchor.Bottom, 0, 20, 64, 20), Theme.Overlay with { Size = 14 });
        respawnTexts[hero] = wait;
        // This runs on the icon, because the label that it switches off while the hero lives could
        // not bring itself back.
        return icon.With(new EveryFrame(() =>
        {
            portrait.Tint = hero.IsDead ? Dead : Colour.White;
            wait.Node.Switch(hero.IsDead);
        }));
    }

    static Node Banner(Node layer, HeroBody hero, int row)
    {
        // Rows are 48 apart and 44 high, so banners shown together do not overlap: row 0 lies at
        // 104, row 1 at 152.
        var banner = layer.Frame("pill", Place.At(Anchor.TopRight, -12, 104 + 48 * row, 272, 44));
        banner.Picture(HeroArt.Portrait(hero.Hero), Place.At(Anchor.Left, 12, 0, 36, 36));
        var style = Theme.Strong.Left with { Size = 16, Colour = Theme.Of(hero.Side) };
        banner.Text($"{hero.Hero} eliminated", Place.Fill(56, 0, 40, 0), style);
        banner.Icon("skull", Place.At(Anchor.Right, -10, 0, 28, 28));
        return banner;
    }
}
