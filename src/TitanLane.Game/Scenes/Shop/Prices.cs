using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Sums of money on the screen. A price that the player cannot pay is red.</summary>
static class Prices
{
    static readonly Colour TooDear = Colour.Hex(0xFF9099);
    static readonly Place OnFace = Place.Fill(0, 0, 0, 4);

    public static string IconOf(Currency currency) => currency.ToString().ToLowerInvariant();

    extension(Node parent)
    {
        /// <summary>A number after its currency's icon, the two centred together.</summary>
        public Label Amount(Sum sum, Place place, float size = 20)
        {
            const float DigitWidth = .66f, Gap = 6;
            var digits = Numbers.Plain(sum.Count);
            var (side, width) = (size * 1.5f, digits.Length * size * DigitWidth);
            var line = parent.Child("Amount", place).Child("Line", Place.Centred(side + Gap + width, side));
            line.Icon(IconOf(sum.Currency), Place.At(0, 0, side, side));
            return line.Text(digits, Place.Fill(side + Gap, 0, -8, 0), Theme.Overlay.Left with { Size = size });
        }

        /// <summary>The parts of a reward side by side, in the order of the balances.</summary>
        public void Amounts(IReadOnlyList<Sum> reward, Place place)
        {
            const float Width = 152;
            var row = parent.Child("Reward", place);
            foreach (var (i, sum) in reward.OrderBy(sum => sum.Currency).Index())
            {
                var x = (i - (reward.Count - 1) / 2f) * (Width + Grid.Gap);
                row.Frame("pill", Place.At(Anchor.Centre, x, 0, Width, 48)).Amount(sum, Place.Fill());
            }
        }

        public void Price(Till till, Sum price, Place place, float size = 20)
        {
            var label = parent.Amount(price, place, size);
            label.Node.Kept(() => label.Tint = till.Covers(price) ? Theme.Light : TooDear);
        }

        /// <summary>A button that shows a price, whether or not the player can pay it.</summary>
        public Button PriceButton(string name, Till till, Sum price, Place place)
        {
            var button = parent.PlainButton(name, place);
            button.Face(ButtonStyle.Normal).Price(till, price, OnFace, place.Size.Y >= 56 ? 24 : 18);
            return button;
        }

        /// <summary>The button that pays. A short balance disables it, and a line under it says so.</summary>
        public Button PayButton(string name, Till till, Sum price, Place place)
        {
            var slot = parent.Child("Payment", place);
            slot.Text($"Not enough {IconOf(price.Currency)}s", Place.Row(place.Size.Y + 2, 20), new(14, TooDear))
                .Node.ShownWhile(() => !till.Covers(price));
            var button = slot.PlainButton(name, Place.Fill());
            button.Face(ButtonStyle.Primary).Amount(price, OnFace, 24);
            return button.EnabledWhile(() => till.Covers(price));
        }

        /// <summary>Fills a slot with a button that puts something to use, or a tick while it is in use.</summary>
        public void UseButton(string name, Func<bool> isInUse, Action use)
        {
            parent.TextButton("Use", Place.Fill(), ButtonStyle.Primary, name: name).OnPress(use)
                .Node.ShownWhile(() => !isInUse());
            parent.Tick("In use", Place.Fill()).ShownWhile(isInUse);
        }

        /// <summary>A green tick and a word, in place of a price.</summary>
        public Node Tick(string text, Place place)
        {
            var mark = parent.Child(text, place);
            var line = mark.Child("Line", Place.Centred(32 + text.Length * 11, 28));
            line.Icon("check", Place.At(0, 1, 26, 26));
            line.Text(text, Place.Fill(32, 0, -16, 0), Theme.Strong.Left with { Colour = Theme.Green });
            return mark;
        }
    }
}
