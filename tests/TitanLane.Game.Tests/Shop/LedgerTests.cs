/*
 * Checks the shop's bookkeeping with random runs of purchases, claims, moves and restarts. CsCheck
 * draws four opening balances and up to 24 steps, and each step acts on a Ledger, which plays it
 * in the real game through a Shopper and repeats it by arithmetic in its own books. After every
 * step the ledger returns to the main menu, where the next step's clicks begin, and then compares
 * its books with the save.
 */
using CsCheck;

namespace TitanLane.Game.Tests.Shop;

public sealed class LedgerTests
{
    static readonly string[] Wallets = ["Coin", "Diamond", "Card", "IntData"];

    /// <summary>
    /// The last range lies within 40,000 of the largest int, so the code's 50,000 coins can never
    /// fit there in full and the cap gets tested.
    /// </summary>
    static readonly Gen<int> Amount =
        Gen.OneOf(Gen.Int[0, 4000], Gen.Int[0, 90_000], Gen.Int[int.MaxValue - 40_000, int.MaxValue]);

    // A few wares of each kind, so that a run often comes back to one that it owns.
    static readonly Gen<Step> Steps = Gen.Frequency(
        (5, Gen.OneOf<Ware>([.. Ware.All.Where((_, i) => i < 6 || i % 7 == 0 || Ware.All[i].Keys[0] == "aa")])
            .Select(ware => new Step($"{ware}", books => books.Buy(ware)))),
        (4, Gen.OneOf(
            new Step("gift", books => books.Claim("Event1", ["Rewards", "Claim gift"], ("Coin", 35000))),
            new Step("rank", books => books.Claim("Event3", ["Rewards", "Claim rank 16"], ("Coin", 9000))),
            new Step("rate", books => books.Claim("SelesaiMisi1_", ["Win rate", "Reach a win rate of 10"], ("Card", 10))),
            new Step("wins", books => books.Claim("SelesaiMisi1_Q", ["Victories", "Win 10 matches"], ("Diamond", 1))),
            new Step("code", books => books.Redeem()),
            new Step("claim", books => books.Move("Claim purse", "IntData", "Coin")),
            new Step("move", books => books.Move("Move to purse", "Coin", "IntData")))));

    [Fact]
    public void NoRunOfPurchasesClaimsMovesAndRestartsLosesOrDoublesAnything() =>
        Gen.Select(Amount.Array[4], Gen.Select(Steps, Gen.Int[0, 3]).Array[1, 24]).Sample((amounts, steps) =>
        {
            Ledger ledger = new(amounts);
            foreach (var (step, ending) in steps)
            {
                step.Take(ledger);
                // Of the four endings, 0 restarts the game, 1 loads the menu again, and 2 and 3
                // just go back to it.
                ledger.Leave(restart: ending == 0, revisit: ending == 1);
                ledger.Check();
            }
        }, iter: 40);

    sealed record Step(string Name, Action<Ledger> Take)
    {
        /// <summary>
        /// Gives a failing run readable step names in place of a delegate's type.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>Plays each step in the game and, by plain arithmetic, in books of its own.</summary>
    sealed class Ledger
    {
        static readonly string[] Flags =
            [.. Ware.All.SelectMany(ware => ware.Keys), "Event1", "Event3", "SelesaiMisi1_", "SelesaiMisi1_Q", "Code1"];

        readonly Dictionary<string, int> books;
        /// <summary>
        /// The keys that should be nonzero in the save by now.
        /// </summary>
        readonly HashSet<string> set = [];
        readonly Shopper shopper;

        public Ledger(int[] amounts)
        {
            books = Wallets.Zip(amounts).ToDictionary();
            // Rank 16, ten wins and a win rate of 10 meet the conditions of the three claims that
            // need one.
            var save = books.ToDictionary(entry => entry.Key, entry => (object)entry.Value);
            (save["PangkatRank"], save["JumlahWin"], save["JumlahWinRate"]) = (16, 10, 10);
            shopper = new(save);
        }

        public void Buy(Ware ware)
        {
            // Ownership is read before the books change. A hero's two wares share a key, so buying
            // with coins also makes the diamond ware owned.
            var owned = set.Contains(ware.Keys[0]);
            Follow(ware.Clicks, mayEnd: owned);
            // The clicks were made even without enough money, so the game itself has to refuse the
            // sale.
            if (owned || books[ware.Wallet] < ware.Price)
                return;
            books[ware.Wallet] -= ware.Price;
            set.UnionWith(ware.Keys);
        }

        public void Claim(string key, string[] clicks, (string Wallet, int Count) reward)
        {
            Follow(["Events", .. clicks], mayEnd: set.Contains(key));
            if (set.Add(key))
                Add(reward.Wallet, reward.Count);
        }

        /// <summary>Types the code and redeems it, if its entry is still there.</summary>
        public void Redeem()
        {
            shopper.Click("Events", "Code");
            if (shopper.Game.Shows("Redemption code"))
                shopper.Game.Type("Redemption code", shopper.Game.App.Settings.RedemptionCode).Click("Redeem");
            if (set.Add("Code1"))
            {
                Add("Coin", 50_000);
                Add("Card", 120);
                Add("Diamond", 50);
            }
        }

        public void Move(string button, string from, string to)
        {
            shopper.Click("Events", "Rewards", button);
            // Only what fits leaves the source: with room for 10 and 25 to move, 15 stay behind.
            books[from] -= Add(to, books[from]);
        }

        /// <param name="revisit">Whether to load the menu again within the run, as the end of a match does.</param>
        public void Leave(bool restart, bool revisit)
        {
            if (restart)
                shopper.Restart();
            else if (revisit)
                shopper.Revisit();
            // Escape closes one layer at a time, so it is pressed until the main menu's button is
            // within reach.
            while (!shopper.Game.Reachable().Any(widget => widget.Node.Name == "Events"))
                shopper.Game.Press(Key.Escape);
        }

        public void Check()
        {
            Assert.Equal(books, Wallets.ToDictionary(wallet => wallet, shopper.Saved));
            // Hero keys occur twice among the flags, hence Distinct; both sides are sorted because
            // a set has no order.
            Assert.Equal(set.Order(), Flags.Distinct().Where(key => shopper.Saved(key) != 0).Order());
            Assert.Empty(shopper.Host.Warnings);
        }

        /// <param name="mayEnd">Whether the way may stop short, at a button that is gone.</param>
        void Follow(string[] clicks, bool mayEnd) =>
            shopper.Click(clicks.TakeWhile(button => !mayEnd || shopper.Game.Shows(button)));

        int Add(string wallet, int count)
        {
            // Subtracting from the maximum first finds the room left without overflowing.
            var added = Math.Min(count, int.MaxValue - books[wallet]);
            books[wallet] += added;
            return added;
        }
    }
}
