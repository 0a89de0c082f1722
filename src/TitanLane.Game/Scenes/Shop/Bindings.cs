namespace TitanLane.Game.Scenes.Shop;

/// <summary>Keeps what shows in step with the rules, so that no handler has to know who displays its result.</summary>
static class Bindings
{
    extension(Node node)
    {
        /// <summary>Runs after the rules in every frame in which the object is active.</summary>
        public Node Kept(Action refresh) => node.With(new Refresher(refresh));

        public Node ShownWhile(Func<bool> condition)
        {
            node.Parent!.Kept(() => node.Switch(condition()));
            return node;
        }
    }

    extension(Button button)
    {
        public Label Caption => button.Node.Tree().Select(node => node.Find<Label>()).OfType<Label>().First();

        public Button EnabledWhile(Func<bool> condition)
        {
            button.Node.Kept(() => button.Interactable = condition());
            return button;
        }
    }

    sealed class Refresher(Action refresh) : Component
    {
        protected override void Created() => refresh();

        protected override void LateFrame() => refresh();
    }
}
