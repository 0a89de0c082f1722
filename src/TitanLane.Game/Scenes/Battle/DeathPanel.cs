/*
 * Builds the panel for the time when the player's hero is dead and wires its label, the joystick,
 * the camera and both teleports into the ColldownDead that it returns. A separate per-frame check
 * shows the hero's buttons only while ObjectDead is off.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The countdown that the dead player sees.</summary>
static class DeathPanel
{
    /// <summary>
    /// The frame hangs on Controls, beside HeroButtons, so hiding the buttons hides neither it nor
    /// the joystick.
    /// </summary>
    public static ColldownDead Build(BattleSet set)
    {
        // It takes the place of the hero's buttons, which are hidden meanwhile.
        var panel = set.Hud.Controls.Frame("panel", Place.At(Anchor.Bottom, 0, -24, 480, 120));
        panel.Icon("skull", Place.At(Anchor.Left, 32, 0, 56, 56));
        panel.Text("You were eliminated", Place.At(104, 30, 250, 30), Theme.Heading.Left with { Colour = Theme.Red });
        panel.Text("Move to look along the lane.", Place.At(104, 62, 250, 26), Theme.Quiet.Left);
        set.Managers.Add(EveryFrame.Show(set.Hud.HeroButtons, () => !set.Views.ObjectDead.IsOn));
        return set.Managers.Add(new ColldownDead(set.Match.Clock, set.Recall, set.Player.RecalTeleport)
        {
            TimeDead = panel.Text("", Place.At(Anchor.Right, -28, 0, 96, 64), Theme.Title with { Size = 44 }),
            TimeCdDead = panel,
            MainCameraHero = set.Views.MainCameraHero,
            ButtonGerak = set.Hud.Joystick,
            ObjectDead = set.Views.ObjectDead,
        });
    }
}
