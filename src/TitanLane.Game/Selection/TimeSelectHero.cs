using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Selection;

/// <summary>The countdown, which limits nothing, and the stored marks of the heroes seen owned here.</summary>
/// <param name="TxtLawak">A joke, shown when the time is up.</param>
public sealed class TimeSelectHero(Label TimeSelect, Node TxtLawak, UnlockHeroShop store) : Component
{
    /// <summary>The countdown's length in seconds.</summary>
    const int WaktuCD = 35;

    // The letters run along the rows of a keyboard, in roster order.
    static readonly PerHero<string> MarkKeys = new(hero => "TXT" + "qwertyuiopasdfghjklzx"[(int)hero]);

    protected override void Created() => Run(CD());

    protected override void Frame()
    {
        for (var i = 0; i < HeroRoster.All.Count; i++)
        {
            var hero = HeroRoster.All[i];
            Stage.Preferences.Set(MarkKeys[hero], store.Has(hero) || Stage.Preferences.Flag(MarkKeys[hero]));
        }
    }

    IEnumerable<Wait> CD()
    {
        for (var left = WaktuCD - 1; left >= 0; left--)
        {
            TimeSelect.Show(left, "Time: ");
            yield return Wait.Seconds(1);
        }
        TxtLawak.SwitchOn();
    }
}
