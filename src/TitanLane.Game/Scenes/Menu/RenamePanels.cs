/*
 * Offers a rename and routes it through one or two confirmations. The entry feeds a GameManager,
 * which holds the proposed name and the labels that show the current one. Propose copies the
 * proposal into the questions and starts either the free or the paid path on the NicknameManager.
 * The free path has one question; the paid path has two, the second a last check before the cards
 * are taken. The questions are built first, since the manager takes their nodes, and wired
 * afterwards, since their buttons call the manager.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Profile;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The nickname's entry with its two rename buttons, and the three panels that confirm a rename.</summary>
static class RenamePanels
{
    const int LongestName = 24;

    public static void Build(MenuSet menu, Node row, Label[] names)
    {
        var cards = menu.App.Progress.JumlahCard;
        var price = $"{NicknameManager.Price} cards";
        row.Text("Nickname", Place.Row(0, 32), Theme.Heading.Left);
        var entry = row.Entry("Nickname", Place.At(0, 40, 528, 56), "Type a new name", maxLength: LongestName);
        row.Text($"The first rename is free. Each later one costs {price}.", Place.Row(104, 24), Theme.Quiet.Left);
        var holder = menu.Managers.Add(new GameManager(entry, names));

        var page = menu.CanvasProfil.Node;
        Question free = new(page, "PanelGantiNamaGratis", "Free rename", "This uses up your one free rename.");
        // The terms start empty because the watch on the card amount writes them.
        Question paid = new(page, "PanelGantiNamaBayar", "Rename", terms: "");
        Question last = new(page, "PanelBerikutnyaSetelahBayar", "Are you sure?", $"{price} will be taken now.");
        var place = Place.At(Anchor.TopRight, 0, 40, 256, 56);
        // Both buttons take the same place, so just one of them should be on at a time. The
        // manager gets both nodes.
        var freeButton = row.TextButton("Rename for free", place, ButtonStyle.Primary, "edit");
        var paidButton = row.TextButton($"Rename: {price}", place, ButtonStyle.Primary, "card");
        var manager = menu.Managers.Add(new NicknameManager(holder, cards)
        {
            PanelGantiNamaGratis = free.Dialog.Node,
            PanelGantiNamaBayar = paid.Dialog.Node,
            PanelBerikutnyaSetelahBayar = last.Dialog.Node,
            ButtonOkeFree = freeButton.Node,
            ButtonOkeBayar = paidButton.Node,
        });

        // The same name again would only waste the free rename, or the cards.
        freeButton.EnabledWhile(() => holder.HasNewName).OnPress(Propose);
        paidButton.EnabledWhile(() => holder.HasNewName).OnPress(Propose);
        // Submitting the entry does the same as pressing the button, but does not pass through the
        // button's enabled state.
        entry.Submitted += Propose;
        free.Wire("Rename", manager.Button_Oke_DiPanel_Free, manager.Button_X_Free);
        var proceed = paid.Wire("Continue", manager.Button_Oke_DiPanel_Bayar, manager.Button_X_Bayar);
        last.Wire("Pay and rename", manager.Button_Oke_DiPanel_Selanjutnya, last.Dialog.Close);
        // Keeps the paid question in step with the cards. Owning exactly the price is enough. The
        // button is set first because the tint of the terms is read back from it.
        paid.Dialog.Node.Watching(() => cards.Amount, amount =>
        {
            proceed.IsEnabled = amount >= NicknameManager.Price;
            paid.Terms.Text = $"A rename costs {price}. You have {amount}.";
            paid.Terms.Tint = proceed.IsEnabled ? Theme.Light : Theme.Red;
        });

        void Propose()
        {
            // Needed for the entry's Submitted event, which can arrive while both buttons are
            // disabled.
            if (!holder.HasNewName)
                return;
            // All three questions get the name at once, so the second paid question shows the same
            // name as the first.
            free.Name.Text = paid.Name.Text = last.Name.Text = holder.Proposal;
            // The button that is on tells whether the free rename is still there, so this method
            // keeps no flag of its own.
            if (freeButton.Node.IsOn)
                manager.Button_Oke_Free();
            else
                manager.Button_Oke_Bayar();
        }
    }

    sealed class Question
    {
        public Question(Node page, string name, string title, string terms)
        {
            Dialog = new(page, name, title, 576, 336);
            Dialog.Body.Text("You will be known as", Place.Row(4, 24), Theme.Quiet);
            Name = Dialog.Body.Frame("inset", Place.Row(36, 72, 16)).Text("", Place.Fill(16), Theme.Title);
            Terms = Dialog.Body.Text(terms, Place.Row(128, 32), Theme.Body);
        }

        public Dialog Dialog { get; }
        public Label Name { get; }
        public Label Terms { get; }

        /// <summary>
        /// Wires a question after construction and returns its confirm button, so that the caller
        /// can disable it, as the paid question does.
        /// </summary>
        public Button Wire(string text, Action confirm, Action close) => Dialog.ClosedBy(close).Body
            .TextButton(text, Place.At(Anchor.Bottom, 0, -4, 256, 56), ButtonStyle.Primary).OnPress(confirm);
    }
}
