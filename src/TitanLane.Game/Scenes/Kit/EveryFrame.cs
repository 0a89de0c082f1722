namespace TitanLane.Game.Scenes.Kit;

/// <summary>Runs an action in every frame: for the small ties between the rules and what is shown.</summary>
sealed class EveryFrame(Action step) : Component
{
    /// <summary>Keeps an object on exactly while a condition holds. Put it on an object that stays on.</summary>
    public static EveryFrame Show(Node node, Func<bool> condition) => new(() => node.Switch(condition()));

    protected override void Created() => step();

    protected override void Frame() => step();
}
