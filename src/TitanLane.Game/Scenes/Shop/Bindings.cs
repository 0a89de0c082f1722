using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Keeps what shows in step with the rules, so that no handler has to know who displays its result.</summary>
static class Bindings
{
    extension(Node node)
    {
        /// <summary>Runs in every frame in which the object is active.</summary>
        public Node Kept(Action refresh) => node.With(new EveryFrame(refresh));

        public Node ShownWhile(Func<bool> condition)
        {
            node.Parent!.Add(EveryFrame.Show(node, condition));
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
}
