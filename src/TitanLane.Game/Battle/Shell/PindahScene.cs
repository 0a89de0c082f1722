namespace TitanLane.Game.Battle.Shell;

/// <summary>The handlers that change scene. Every scene starts with time running.</summary>
public sealed class PindahScene(Stage stage)
{
    public const int Loading = 0, MainMenu = 1, Selection = 2, Battle = 3;

    /// <summary>The main menu's scene name.</summary>
    public const string MenuUtama = "MenuUtama";

    public void MENU_LOADING() => stage.RequestScene(Loading);

    /// <summary>To the main menu.</summary>
    public void MENU_UTAMA() => stage.RequestScene(MainMenu);

    public void MENU_SELECT_HERO() => stage.RequestScene(Selection);

    public void MENU_GAMEPLAY() => stage.RequestScene(Battle);

    /// <summary>To the scene of a name.</summary>
    public void PINDAH_SCENE_MENU(string NamaScene) => stage.RequestScene(NamaScene);
}
