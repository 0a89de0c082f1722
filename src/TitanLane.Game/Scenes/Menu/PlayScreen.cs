/*
 * Fills menu.FileSelectHero from top to bottom: the rank and mode panels, the hero list, then the
 * tally beside the Confirm button. Build leaves the top panels to RankMenu and ModeCards and the
 * list to BuildHeroes. The hero cards get no press handler here, and the way on is Confirm,
 * through LoadingSelectHeroPindahscene. Ownership reaches the page in two ways: the cards' marks
 * go to menu.Shell, and the tally watches the store.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Selection;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The page before a match: the rank, what a match is about, the player's heroes and the way on.</summary>
static class PlayScreen
{
    // Eleven cards are in sight and ten are not, so each of the list's twenty steps is half a card.
    const float CardPitch = Page.Width / 11;

    static readonly Tutorial.Step[] Steps =
    [
        new("trophy", "Your rank", "Each victory raises it by one, and each defeat lowers it."),
        new("hero", "Your heroes", "Cards with a padlock are heroes still to buy in the Shop."),
        new("play", "Confirm", "Press Confirm, pick a hero you own and press Start."),
    ];

    public static void Build(MenuSet menu, ObjectScriptSceneMenuUtama halves)
    {
        var page = menu.FileSelectHero;
        page.Back.OnPress(halves.Button_Back_In_SelectScene);
        RankMenu.Build(page, Place.At(0, 0, 320, 352), menu.App.Progress.Rank);
        ModeCards.Build(page.Body.Frame("panel", Place.At(336, 0, 880, 352)));
        BuildHeroes(menu, page.Body);

        // The modal comes first because LoadingSelectHeroPindahscene takes it, and that object in
        // turn has to exist before Confirm can be wired to its ButtonOk.
        var loading = Dialog.Modal(menu.PopUps, "PanelLoading");
        loading.Frame("panel", Place.Centred(320, 112)).Text("Loading", Place.Fill(), Theme.Title);
        var entry = menu.Managers.Add(new LoadingSelectHeroPindahscene(loading));
        page.Body.TextButton("Confirm", Place.At(Anchor.BottomRight, 0, 0, 288, 64), ButtonStyle.Primary, "swords")
            .WithKey(Key.Enter).OnPress(entry.ButtonOk);

        // The room is sized from the same Steps that AddSteps then puts into it, so both calls
        // must get the same array.
        var room = Tutorial.Build(page.Node, menu.Managers, TutorAwalScene.MenuSelectHero, "Before the match",
            "Every match is ranked: you and a team-mate against two enemies.", Tutorial.RoomFor(Steps)).Room;
        Tutorial.AddSteps(room, Steps);
    }

    static void BuildHeroes(MenuSet menu, Node body)
    {
        var heroes = HeroRoster.All;
        var list = body.List("Hero list", Place.Row(364, 152), Axis.Horizontal, heroes.Count * CardPitch);
        foreach (var (index, hero) in heroes.Index())
        {
            // Taking 3 off each side leaves a gap of 6 between neighbours without changing the
            // pitch, on which the list's length and its steps of half a card depend.
            var place = Place.At(index * CardPitch + 3, 0, CardPitch - 6, 152);
            var card = new HeroCard(list.Content.Child($"Hero{hero}", place), hero);
            var locked = card.AddLock();
            card.Footer.Text($"{hero.Role}", Place.Fill(), Theme.Small);
            var owned = card.Node.Shape("disc", Place.At(Anchor.TopRight, -8, 68, 28, 28), Theme.Ink).Node;
            owned.Icon("check", Place.Fill(3));
            // Each hero's card gets both a lock and a tick, whatever the player owns. The pair is
            // handed over with its hero, and nothing here decides which of them shows.
            menu.Shell.AddCard(hero, locked, owned);
        }
        list.Content.Add(new SnapScrollScript(list));
        body.Scrollbar(list, Place.Row(520, 8, 4));

        var tally = body.Text("", Place.At(Anchor.BottomLeft, 4, -30, 880, 28), Theme.Heading.Left);
        var advice = body.Text("", Place.At(Anchor.BottomLeft, 4, -4, 880, 24), Theme.Quiet.Left);
        var store = menu.App.Progress.Owned;
        // Watching the count keeps both texts right when the store changes after the page was
        // built. Zero has its own advice, because the next screen would offer no hero to pick.
        body.Watching(() => store.HeroCount, count =>
        {
            tally.Text = $"You own {count} of {heroes.Count} heroes";
            advice.Text = count == 0
                ? "Go back, take the welcome gift in Events and buy your first hero in the Shop."
                : "You pick one of them on the next screen.";
        });
    }
}
