/*
 * Builds the settings and king dialogs and the tutorial on one menu layer of the HUD. Button
 * presses go to a single ItemGamePlayManager, which holds both dialogs' nodes. A separate watch on
 * the settings and tutorial nodes drives the stage's clock, so the buttons need not touch it.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The battle's settings, its king menu and its tutorial. The match waits while they cover it.</summary>
static class BattleMenus
{
    /// <summary>Builds all three, and gives the king menu for its code panel.</summary>
    public static Dialog Build(BattleSet set)
    {
        var menus = set.Hud.Menus;
        var settings = new Dialog(menus, "CanvasMenusetting", "Settings", ControlsGuide.Size.X + 80, 528);
        var king = new Dialog(menus, "CanvasMenuKing", "King", 560, 296);

        var row = settings.Body.Frame("inset", Place.Row(8, 72, 8));
        row.Text("Music", Place.At(Anchor.Left, 24, 0, 80, 32), Theme.Heading.Left);
        MusicButton.Build(row, set.App.Audio, Place.At(Anchor.Left, 104, 0, 56, 56));
        row.Text("Effects", Place.At(Anchor.Left, 232, 0, 96, 32), Theme.Heading.Left);
        // The two effect buttons are made inside the initializer, so their handlers can only be
        // attached once the manager exists.
        var manager = set.Managers.Add(new ItemGamePlayManager
        {
            CanvasMenusetting = settings.Node,
            CanvasMenuKing = king.Node,
            OnEfect = row.TextButton("Turn on", Place.At(Anchor.Left, 328, 0, 128, 48)),
            OffEfect = row.TextButton("Turn off", Place.At(Anchor.Left, 464, 0, 128, 48)),
        });
        manager.OnEfect.OnPress(manager.Button_On_Efect);
        manager.OffEfect.OnPress(manager.Button_Off_Efect);
        row.IconButton("King", "king", Place.At(Anchor.Right, -16, 0, 44, 44)).OnPress(manager.Button_King);
        // Without a chosen hero, set.Player is still a Vestrel body that is switched off, so the
        // guide has a hero to describe.
        ControlsGuide.Build(
            settings.Body.Child("Controls", Place.At(Anchor.Bottom, 0, -4, ControlsGuide.Size.X, ControlsGuide.Size.Y)),
            set.Player.Hero);

        settings.ClosedBy(manager.Button_Exit);
        king.ClosedBy(manager.Button_Exit);
        set.Hud.Controls.IconButton("Settings", "settings", ControlPlaces.Settings).OnPress(manager.Button_Setings);

        var (tutorial, room) = Tutorial.Build(menus, set.Managers, TutorAwalScene.MenuRank, "How to fight",
            "Follow your minions to the right, fell the four Red turrets and destroy the Red base.",
            ControlsGuide.Size);
        ControlsGuide.Build(room, set.Player.Hero);

        // Either node alone holds the scale at 0: closing one while the other is active does not
        // restart the clock. Uncovering sets exactly 1, not an earlier scale.
        set.Managers.Watching(
            () => settings.Node.IsActive || tutorial.IsActive,
            isCovered => set.App.Stage.Clock.Scale = isCovered ? 0 : 1);
        return king;
    }
}
