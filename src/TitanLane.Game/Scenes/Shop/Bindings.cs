using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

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
            button.Node.Kept(() => button.IsEnabled = condition());
            return button;
        }

        /// <summary>For a primary button, whose gold would only turn muddy: it is plain while it is disabled.</summary>
        public Button LitWhile(Func<bool> condition)
        {
            var (face, caption) = (button.Node.Children[0].Get<Image>(), button.Caption);
            var (litKey, litText) = (face.Key, caption.Tint);
            button.EnabledWhile(condition).Node.Kept(() =>
            {
                face.Key = button.IsEnabled ? litKey : "ui/button";
                caption.Tint = button.IsEnabled ? litText : Theme.Light;
            });
            return button;
        }
    }
}
