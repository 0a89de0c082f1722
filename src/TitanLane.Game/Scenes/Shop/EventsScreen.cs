/*
 * Fills the four tabs of the event page: rewards, the redemption code and two lists of missions.
 * Build makes the code entry and the celebration before the CanvasEvent component, which takes
 * both, and wires the handlers and mission lists after it, since they need its methods and data.
 * From then on the display follows the state in every frame: the code row gives way to a tick, and
 * the mission rows track their counts.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The events: rewards, the redemption code and the two pages of missions.</summary>
static class EventsScreen
{
    public static void Build(Economy economy)
    {
        var page = economy.Menu.CanvasEvent;
        var tabs = Displays.Tabs(
            page, ("Rewards", "gift"), ("Code", "code"), ("Win rate", "star"), ("Victories", "trophy"));
        RewardsTab.Build(economy, tabs[0]);

        var card = CodeCard(tabs[1]);
        var Code_01 = card.Child("Code_01", Place.At(Anchor.Bottom, 0, -64, 568, 64));
        var entry = Code_01.Entry("Redemption code", Place.At(Anchor.Left, 0, 0, 360, 56), "Type the code");
        Celebration celebration = new(page.Node, "Code reward", "The code is redeemed.", Tariff.RedeemedCode);
        // CodeEvent pairs the code from the settings with the entry the player types in, so the
        // comparison needs no further wiring here.
        var events = economy.Menu.Managers.Add(
            new CanvasEvent(economy.Progress.Statistics, economy.Preferences, economy.Till)
            {
                CodeEvent = new(economy.Settings.RedemptionCode, entry),
                PanelSelamat = celebration.Node,
            });
        // Submitting the entry and pressing the button lead to the same handler. IsEntered governs
        // only whether the button is enabled.
        entry.Submitted += events.Button_Enter_Event;
        Code_01.ShownWhile(() => !events.IsRedeemed)
            .TextButton("Redeem", Place.At(Anchor.Right, 0, 0, 192, 64), ButtonStyle.Primary)
            .EnabledWhile(() => events.CodeEvent.IsEntered).OnPress(events.Button_Enter_Event);
        // The tick takes the place of the whole code row, entry and button together, and has the
        // opposite condition, so the two never show at once.
        card.Tick("Redeemed", Code_01.Place).ShownWhile(() => events.IsRedeemed);
        celebration.ClosedBy(events.Button_Ok_Event2);

        Missions(tabs[2], events.WinRateMissions, "star", count => $"Reach a win rate of {count}",
            "Your win rate is a score: a victory adds 1, a defeat takes 2.");
        Missions(tabs[3], events.WinMissions, "trophy", count => $"Win {count} matches",
            "Every victory counts, whatever your rank.");
    }

    static Node CodeCard(Node tab)
    {
        var card = tab.Frame("card", Place.Fill());
        var niche = card.Niche(Place.Row(10, 272, 10), Theme.Of(Role.Assassin));
        niche.Rays(Place.Centred(272, 272), Theme.Gold.Faded(.6));
        niche.Icon("code", Place.Centred(192, 192));
        niche.Icon("chest", Place.At(Anchor.Centre, -248, 24, 128, 128)).Angle = 10;
        niche.Icon("gift", Place.At(Anchor.Centre, 248, 24, 128, 128)).Angle = -10;
        card.Text("Redemption code", Place.Row(300, 40), Theme.Title);
        card.Text("Type it exactly, capitals and all. It pays once:", Place.Row(344, 28), Theme.Quiet);
        card.Amounts(Tariff.RedeemedCode, Place.Row(388, 48));
        return card;
    }

    /// <summary>
    /// Gives each mission a row in the order of the list. The two callers differ only in missions,
    /// icon and wording; describe turns a goal's count into the text of the task.
    /// </summary>
    static void Missions(Node tab, IReadOnlyList<Misi> missions, string icon, Func<int, string> describe, string note)
    {
        tab.Text(note, Place.Row(0, 40, 8), Theme.Quiet.Left);
        foreach (var (i, mission) in missions.Index())
        {
            var (goal, task) = (mission.Goal, describe(mission.Goal.Count));
            // The rows begin at 44, below the note's 40, and are 86 high and 94 apart: the third
            // runs from 232 to 318.
            var row = tab.Frame("card", Place.Row(44 + i * 94, 86));
            row.Frame("card-active", Place.Fill()).ShownWhile(() => mission.CanBeTaken);
            row.Icon(icon, Place.At(Anchor.Left, 20, -2, 56, 56));
            row.Text(task, Place.At(96, 14, 400, 28), Theme.Strong.Left with { Size = 20 });
            var bar = row.Bar(Place.At(96, 48, 400, 16), Theme.Green);
            var count = row.Text("", Place.At(504, 44, 40, 24), Theme.Strong.Right with { Size = 16 });
            row.Text($"/ {goal.Count}", Place.At(550, 44, 56, 24), Theme.Quiet.Left);
            row.Kept(() =>
            {
                // The cast keeps the fraction: 3 of 10 fills .3 of the bar, where whole-number
                // division would give 0 until the goal is reached.
                bar.Fill = (float)mission.Count / goal.Count;
                count.Show(mission.Count);
            });
            row.Frame("pill", Place.At(Anchor.Right, -208, -2, 144, 48)).Amount(goal.Reward, Place.Fill());

            var control = Place.At(Anchor.Right, -20, -2, 168, 52);
            // The control has three states: a disabled button while the goal is open, an enabled
            // one while the reward can be taken, and the tick below once it is. The task's text
            // names the button, because all of them read "Claim".
            row.TextButton("Claim", control, ButtonStyle.Primary, name: task).EnabledWhile(() => mission.CanBeTaken)
                .OnPress(mission.Take).Node.ShownWhile(() => !mission.IsTaken);
            row.Tick("Claimed", control).ShownWhile(() => mission.IsTaken);
        }
    }
}
