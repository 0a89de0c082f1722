/*
 * Puts the hero selection together in an order set by what each part needs. The showcase comes
 * first for its ImageAwal, then the Start button for PanelKetHero, then the locks; Showcase.Fill
 * and Picker need both of the latter.
 */
using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Scenes.Selection;
using TitanLane.Game.Selection;

namespace TitanLane.Game.Scenes;

static class SelectionScene
{
    public static void Build(App app)
    {
        var page = new Page(app.Stage.Screen, "Selection", "Choose your hero");
        page.Node.SwitchOn();
        page.Back.OnPress(app.Scenes.MENU_UTAMA);
        var store = app.Progress.Owned;

        // Ownership is taken from the store at this moment and fixes the opening notice.
        var showcase = new Showcase(page.Body, ownsAHero: store.HeroCount > 0);
        var start = page.Body.TextButton("Start", Place.At(Anchor.BottomRight, 0, 0, Showcase.PanelWidth, 64),
            ButtonStyle.Primary, "swords").WithKey(Key.Enter);
        var panel = page.Node.Add(new PanelKetHero(start));
        start.OnPress(panel.ButtonMulai_Okay);
        var locks = page.Node.Add(new ButtonLockHero(store, showcase.ImageAwal));
        showcase.Fill(panel, locks);
        new Picker(app.Progress.Choice, panel, locks).Build(page.Body);

        var time = page.Node.Chip("clock", Place.At(Anchor.TopRight, -24, 18, 144, 40));
        // Starts switched off and is handed to TimeSelectHero with the clock. It ends 16 left of
        // the chip: 184 - 24 - 144.
        var joke = page.Node.Child("TxtLawak", Place.At(Anchor.TopRight, -184, 18, 560, 40)).SwitchOff();
        joke.Text("Take your time. The enemy is still looking for its boots.", Place.Fill(), Theme.Quiet.Right);
        page.Node.Add(new TimeSelectHero(time, joke, store));
    }
}
