/*
 * Builds the rewards page: two cards on top, the welcome gift and the match purse, and below them
 * a row with one card per rank reward. Build registers a ClaimCoinEvent with the menu's managers
 * and takes the gift and the rank rewards from it, while the purse works straight on the player's
 * balances. Gift and rank cards share ClaimButton, and the gift and purse cards share Feature for
 * their layout. The cards poll their state through conditions, so a claim needs no rebuild of the
 * page.
 */
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop.Events;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>The first page of the events: the welcome gift, the match purse and the rank rewards.</summary>
static class RewardsTab
{
    const float UpperHeight = 264, GiftWidth = 424;

    public static void Build(Economy economy, Node tab)
    {
        var events = economy.Menu.Managers.Add(
            new ClaimCoinEvent(economy.Progress.Rank, economy.Preferences, economy.Till));
        Gift(tab.Frame("card", Place.At(0, 0, GiftWidth, UpperHeight)), events.Gift);
        // The bottom margin is what remains of the page under UpperHeight, so this card ends level
        // with the gift card, which has that height outright.
        Purse(tab.Frame("card", Place.Fill(GiftWidth + Grid.Gap, 0, 0, Page.Height - UpperHeight)), economy);

        tab.Text("Rank rewards", Place.At(8, 280, 176, 40), Theme.Heading.Left);
        tab.Text("Claim each one while you stand at exactly its rank.", Place.At(176, 282, 560, 40), Theme.Quiet.Left);
        var rank = tab.Text("", Place.At(Anchor.TopRight, -8, 282, 240, 40), Theme.Strong.Right);
        tab.Kept(() => rank.Show(economy.Progress.Rank.PangkatRank, "Your rank: "));
        var row = tab.Child("Rank rewards", Place.Row(328, 272));
        // Using the number of rewards as the number of columns keeps them all in a single row;
        // more rewards mean narrower cards, not a second row.
        var columns = events.RankRewards.Count;
        foreach (var (i, reward) in events.RankRewards.Index())
            RankReward(row.Frame("card", Grid.Cell(i, columns, Displays.Column(columns), 272)), reward);
    }

    static void Gift(Node card, Reward gift)
    {
        card.Frame("card-active", Place.Fill()).ShownWhile(() => gift.CanBeTaken);
        var side = Feature(card, "gift", Theme.Red, "Welcome gift", "Enough to buy any hero in the shop.");
        side.Amount(gift.Goal.Reward, Place.Row(112, 48), 28);
        ClaimButton(side, "Claim gift", gift, Place.Row(176, 56));
    }

    static void Purse(Node card, Economy economy)
    {
        // TambahanCoin is the purse and JumlahCoin the wallet. Each button is enabled by the
        // balance it empties: claiming needs coins in the purse, moving needs coins in the wallet.
        var (purse, wallet) = (economy.Progress.TambahanCoin, economy.Progress.JumlahCoin);
        var side = Feature(card, "purse", Theme.Gold, "Match purse",
            "Coins won in battle wait here, and battle spells are paid from here.");
        // The caption starts empty because the refresh below writes it with the current amount;
        // the fixed name identifies the button meanwhile.
        var claim = side.TextButton("", Place.Row(112, 56), icon: "coin", name: "Claim purse")
            .EnabledWhile(() => purse.Amount > 0)
            .OnPress(economy.Coins.Button_Claim_Coin, economy.Menu.App.Audio.Audio_AmbilCoin);
        var Text1 = claim.Caption;
        side.Kept(() => Text1.Show(purse.Amount, "Claim $"));
        side.TextButton("Move all coins to the purse", Place.Row(176, 56), icon: "purse", name: "Move to purse")
            .EnabledWhile(() => wallet.Amount > 0).OnPress(economy.Coins.Button_Ubah_Coin_RankMode);
    }

    /// <summary>Gives a card a large icon, a title and a description, and returns the room beside the icon.</summary>
    static Node Feature(Node card, string icon, Colour colour, string title, string description)
    {
        // The height follows UpperHeight: 264 - 26 leaves 238, which is 12 above the niche and 14
        // below it. The side area starts at 204, clear of the niche's right edge at 12 + 176 =
        // 188.
        var niche = card.Niche(Place.At(12, 12, 176, UpperHeight - 26), colour);
        niche.Rays(Place.Centred(176, 176), Theme.Gold.Faded(.6));
        niche.Icon(icon, Place.Centred(128, 128));
        var side = card.Child("Side", Place.Fill(204, 16, 20, 16));
        side.Text(title, Place.Row(4, 32), Theme.Heading.Left);
        side.Text(description, Place.Row(44, 64), Theme.Quiet.Paragraph);
        return side;
    }

    static void RankReward(Node card, Reward reward)
    {
        // For a rank reward the goal's count is the rank itself, so it selects the badge as well
        // as the captions.
        var rank = reward.Goal.Count;
        card.Frame("card-active", Place.Fill()).ShownWhile(() => reward.CanBeTaken);
        card.Niche(Place.Row(10, 124, 10), Theme.Blue).Picture(RankTiers.Badge(rank), Place.Fill(4));
        card.Text($"Rank {rank}", Place.Row(140, 28), Theme.Strong);
        card.Amount(reward.Goal.Reward, Place.Row(170, 32), 18);
        ClaimButton(card, $"Claim rank {rank}", reward, Place.Row(212, 46, 10));
    }

    /// <summary>
    /// Shared by the gift and the rank rewards. The button is enabled only while the reward can be
    /// taken, and the highlighted frame on each card tests the same property, so the two change
    /// together.
    /// </summary>
    static void ClaimButton(Node parent, string name, Reward reward, Place place)
    {
        var button = parent.TextButton("", place, ButtonStyle.Primary, name: name)
            .EnabledWhile(() => reward.CanBeTaken).OnPress(reward.Take);
        var caption = button.Caption;
        // A reward that is not yet within reach also reads "Claim"; only the disabled state tells
        // it from one that is ready.
        button.Node.Kept(() => caption.Text = reward.IsTaken ? "Sukses...!!" : "Claim");
    }
}
