/*
 * Stacks backdrop, title, bar and caption on one full-screen node, then adds the component that
 * works the bar.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes;

static class LoadingScene
{
    public static void Build(App app)
    {
        var screen = app.Stage.Screen.Child("Loading", Place.Fill());
        screen.Picture("ui/backdrop", Place.Fill(), ImageFit.Cover);
        screen.Picture("ui/title", Place.At(Anchor.Centre, 0, -72, 720, 280));
        var bar = screen.Bar(Place.At(Anchor.Centre, 0, 136, 480, 20), Theme.Gold);
        screen.Text("Loading", Place.At(Anchor.Centre, 0, 176, 480, 28), Theme.Quiet);
        // Add hands back what it attaches, so the slider hung on the bar's node goes straight into
        // Loading.
        screen.Add(new Loading(bar.Node.Add(new Slider(bar, 100)), nilaiKecepatan: 50));
    }
}
