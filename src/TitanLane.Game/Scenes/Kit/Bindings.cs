namespace TitanLane.Game.Scenes.Kit;

/// <summary>Keeps what shows in step with the rules, so that no handler has to know who displays its result.</summary>
static class Bindings
{
    extension(Node node)
    {
        /// <summary>Runs in every frame in which the object is active, so it must allocate nothing.</summary>
        public Node Kept(Action refresh) => node.With(new EveryFrame(refresh));

        /// <summary>Shows a value at first and after each change: for what costs too much for every frame.</summary>
        public Node Watching<T>(Func<T> read, Action<T> show) where T : struct, IEquatable<T> =>
            node.With(new Watcher<T>(read, show));

        public Node ShownWhile(Func<bool> condition)
        {
            node.Parent!.Add(EveryFrame.Show(node, condition));
            return node;
        }
    }

    extension(Button button)
    {
        public Button EnabledWhile(Func<bool> condition)
        {
            button.Node.Kept(() => button.IsEnabled = condition());
            return button;
        }
    }
}
