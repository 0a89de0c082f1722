/*
 * Sets up one run: the constructor makes the stage from four scene builders, then creates the
 * services that scenes share. Each builder is handed this object and can reach them through it.
 * The stage comes first, since scene changes, audio and the fallback adverts are built on it.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Battle;
using TitanLane.Game.Shop.Adverts;

namespace TitanLane.Game.Scenes;

/// <summary>One run of the game: the stage, its four scenes and what they share. Open a scene, then step it.</summary>
public sealed class App
{
    public App(Preferences preferences, Host host, Settings settings, int seed)
    {
        // The lambdas capture an App whose properties are still unset, so none may run before the
        // constructor ends.
        Scene[] scenes =
        [
            new("Loading", _ => LoadingScene.Build(this)),
            new(PindahScene.MenuUtama, _ => MainMenuScene.Build(this)),
            new("Selection", _ => SelectionScene.Build(this)),
            new("Battle", _ => BattleScene.Build(this)),
        ];
        Stage = new(scenes, preferences, host, seed);
        Settings = settings;
        Progress = new(preferences, host.Log);
        Scenes = new(Stage);
        Audio = Audio.Of(Stage);
        Audio.AudioOn();
        Adverts = host.Adverts ?? LocalAdverts.On(Stage);
    }

    public Stage Stage { get; }
    public Settings Settings { get; }
    public Progress Progress { get; }
    public PindahScene Scenes { get; }
    public Audio Audio { get; }
    public IAdvertService Adverts { get; }
}
