using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

static class RecallControls
{
    public static CanvasRecalHero Build(BattleSet set)
    {
        var holder = set.Hud.Controls.Frame("pill", Place.At(Anchor.Bottom, -40, -96, 320, 56));
        holder.Text("Recalling: stand still", Place.Row(6, 22), Theme.Strong with { Size = 16 });
        var bar = holder.Bar(Place.Row(32, 14, margin: 20), Theme.Blue);

        var trigger = set.Player.Root.Child("Recall").With(new Box(Field.HeroSize, Layers.Unit));
        var recall = trigger.Add(new CanvasRecalHero(set.Player.RecalTeleport, bar.Node.Add(new Slider(bar, 100)), holder));
        trigger.Add(EveryFrame.Show(trigger.Child("Light").With(Effects.Look("effects/recall")), () => recall.IsUnderWay));
        new RoundButton(set.Hud.HeroButtons, "Recall", "icons/recall", ControlPlaces.Recall, Key.B).Button
            .OnPress(recall.RecalHero, set.Match.Sounds.Button_Recal);
        return recall;
    }
}
