using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>The dialogs that greet a new player.</summary>
static class Tutorial
{
    const float StepWidth = 216, StepHeight = 248, Gap = 32;

    /// <summary>Builds a tutorial with its opening line and its button, and the room between them.</summary>
    /// <param name="manager">An object that is always on.</param>
    public static (Node Overlay, Node Room) Build(
        Node parent, Node manager, TutorAwalScene which, string title, string line, Vector2 room)
    {
        var dialog = new Dialog(parent, TutorAwalGame.Key(which), title, room.X + 80, room.Y + 216);
        var flag = manager.Add(new TutorAwalGame(which, dialog.Node));
        dialog.ClosedBy(flag.Button_CloseTutor);
        dialog.Body.Text(line, Place.Row(0, 32), Theme.Body);
        dialog.Body.TextButton("Got it", Place.At(Anchor.Bottom, 0, 0, 240, 56), ButtonStyle.Primary)
            .WithKey(Key.Enter).OnPress(flag.Button_CloseTutor);
        return (dialog.Node, dialog.Body.Child("Room", Place.At(Anchor.Top, 0, 48, room.X, room.Y)));
    }

    /// <summary>The room that <see cref="AddSteps"/> needs.</summary>
    public static Vector2 RoomFor(Step[] steps) => new(steps.Length * (StepWidth + Gap) - Gap, StepHeight);

    /// <summary>Lays numbered cards in a row, with arrows between them.</summary>
    public static void AddSteps(Node room, Step[] steps)
    {
        foreach (var (index, step) in steps.Index())
        {
            var card = room.Frame("card", Place.At(index * (StepWidth + Gap), 0, StepWidth, StepHeight));
            card.Shape("glow", Place.At(Anchor.Top, 0, 0, 168, 128), Theme.Gold.Faded(.5));
            card.Icon(step.Icon, Place.At(Anchor.Top, 0, 20, 88, 88));
            card.Shape("disc", Place.At(12, 12, 32, 32), Theme.Gold).Node
                .Text(Numbers.Plain(index + 1), Place.Fill(), Theme.Strong with { Colour = Theme.Ink });
            card.Text(step.Title, Place.Row(116, 32, 8), Theme.Heading);
            card.Text(step.Text, Place.Fill(14, 152, 14, 8),
                Theme.Body.Message with { Size = 16, Align = Anchor.Top });
            if (index > 0)
                card.Icon("right", Place.At(Anchor.Left, 2 - Gap, 0, Gap - 4, Gap - 4));
        }
    }

    public sealed record Step(string Icon, string Title, string Text);
}
