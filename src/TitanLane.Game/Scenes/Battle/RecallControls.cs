/*
 * Builds the recall from a pill with a bar, a trigger box that moves with the player's hero, and a
 * button whose press calls RecalHero. The CanvasRecalHero on the trigger is given the slider and
 * the pill to work on, and the light only follows its IsUnderWay.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The recall's button, its bar and the light around the hero.</summary>
static class RecallControls
{
    public static CanvasRecalHero Build(BattleSet set)
    {
        var holder = set.Hud.Controls.Frame("pill", Place.At(Anchor.Bottom, -40, -96, 320, 56));
        holder.Text("Recalling: stand still", Place.Row(6, 22), Theme.Strong with { Size = 16 });
        var bar = holder.Bar(Place.Row(32, 14, margin: 20), Theme.Blue);
        var slider = bar.Node.Add(new Slider(bar, 100));

        var trigger = set.Player.Root.Child("Recall").With(new Box(Field.HeroSize, Layers.Unit));
        var recall = trigger.Add(new CanvasRecalHero(set.Player.RecalTeleport, slider, holder));
        var light = trigger.Child("Light").With(Effects.Look("effects/recall"));
        // The check sits on the trigger and not on the light, since a node that is switched off
        // gets no frames and could not switch itself on again.
        trigger.Add(EveryFrame.Show(light, () => recall.IsUnderWay));
        new RoundButton(set.Hud.HeroButtons, "Recall", "icons/recall", ControlPlaces.Recall, Key.B).Button
            .OnPress(recall.RecalHero, set.Match.Sounds.Button_Recal);
        return recall;
    }
}
