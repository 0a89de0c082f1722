namespace TitanLane.Game.Battle.Shell;

/// <summary>Switches between the two halves of the main menu.</summary>
/// <param name="FileMenuUtama">The home screen and its pages.</param>
/// <param name="FileSelectHero">The page that leads into a match.</param>
public sealed class ObjectScriptSceneMenuUtama(Node FileMenuUtama, Node FileSelectHero)
{
    public void Button_Rank() => ShowHome(false);

    public void Button_Back_In_SelectScene() => ShowHome(true);

    void ShowHome(bool shown)
    {
        FileMenuUtama.Switch(shown);
        FileSelectHero.Switch(!shown);
    }
}
