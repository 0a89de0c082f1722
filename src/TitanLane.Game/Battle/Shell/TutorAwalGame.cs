namespace TitanLane.Game.Battle.Shell;

/// <summary>The tutorials, named as in their keys: the home screen's, the battle's and the match page's.</summary>
public enum TutorAwalScene { MenuUtama, MenuRank, MenuSelectHero }

/// <summary>Shows a tutorial until it has been closed once, in this run or an earlier one.</summary>
public sealed class TutorAwalGame(TutorAwalScene tutorial, Node overlay) : Component
{
    readonly string key = Key(tutorial);

    public static string Key(TutorAwalScene tutorial) => $"{nameof(TutorAwalScene)}_{tutorial}";

    public void Button_CloseTutor() => Stage.Preferences.Set(key, true);

    protected override void Created() => Frame();

    protected override void Frame() => overlay.Switch(!Stage.Preferences.Flag(key));
}
