/*
 * Lays out the king's page as one panel with two overlapping children: a gate that holds a masked
 * entry, and a menu that starts switched off. CanvasKing receives both nodes along with the rank
 * and the password check, so it is the one that can swap them. The buttons built here hold no
 * logic of their own: rank steps go to CanvasKing, and grants go to the economy's coin, diamond
 * and card components.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The king's page: a password, and behind it the menu that edits the rank and the balances.</summary>
static class KingScreen
{
    public static void Build(Economy economy)
    {
        var panel = economy.Menu.CanvasKing.Body.Frame("panel", Place.Centred(720, 520));
        panel.Rays(Place.At(Anchor.Top, 0, 16, 176, 176), Theme.Gold.Faded(.6));
        panel.Icon("king", Place.At(Anchor.Top, 0, 48, 112, 112));

        var gate = panel.Child("InputField", Place.Fill(48, 232, 48, 48));
        var password = Gate(gate, "Password");
        var menu = panel.Child("itemMenuCheat", Place.Fill(48, 200, 48, 48)).SwitchOff();
        var king = panel.Add(new CanvasKing(
            economy.Progress.Rank, new(economy.Settings.RankMenuPassword, password), menu, gate));

        var rank = menu.Text("", Place.Row(0, 40), Theme.Title);
        // Reads the rank again on refresh, so the title follows a press on the step buttons below
        // without being told of it.
        menu.Kept(() => rank.Show(economy.Progress.Rank.PangkatRank, "Rank "));
        var steps = menu.Child("Rank", Place.Row(56, 56));
        foreach (var (i, points) in CanvasKing.Steps.Index())
        {
            // The sign picks both style and caption: a step of -5 gives a danger button reading
            // "-5", and 5 a normal one reading "+5".
            var style = points < 0 ? ButtonStyle.Danger : ButtonStyle.Normal;
            steps.TextButton($"{points:+0;-0}", Grid.Cell(i, 4, 150, 56), style)
                .OnPress(() => king.ButtonTambah_Pangat(points));
        }

        menu.Text("Treasury", Place.Row(144, 40), Theme.Heading);
        var treasury = menu.Child("Treasury", Place.Row(192, 56));
        Grant(Currency.Coin).OnPress(economy.Coins.Button_Coin_1000);
        Grant(Currency.Diamond).OnPress(economy.Diamonds.Button_Diamond_1000);
        Grant(Currency.Card).OnPress(economy.Cards.Button_Card_1000);

        // The enum's numeric value is the column, so renumbering Currency moves the buttons. Only
        // the caption comes from the tariff; the sum paid is up to the handler attached above, and
        // the two have to agree.
        Button Grant(Currency currency) => treasury.TextButton($"+{Tariff.KingsGrant}",
            Grid.Cell((int)currency, 3, 202, 56), icon: Prices.IconOf(currency), name: $"Grant {currency}");
    }

    /// <summary>A warning over a masked entry, whose name is also its hint.</summary>
    public static TextEntry Gate(Node parent, string name)
    {
        parent.Text("Only the king may enter", Place.Row(8, 40), Theme.Heading);
        parent.Text("The game's owner sets the word in settings.json.", Place.Row(48, 28), Theme.Quiet);
        return parent.Entry(name, Place.At(Anchor.Top, 0, 100, 400, 56), name, masked: true);
    }
}
