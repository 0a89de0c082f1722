namespace TitanLane.Game.Announcer;

/// <summary>
/// The kill-streak announcer. The player's hero and the team-mate each have a streak of their own, even when they
/// are the same hero; the two enemies share one.
/// </summary>
public sealed class ItemGameManagerAllHero(Func<HeroId, Side, bool> isPresent, Func<Side, StreakSigns> signsOf)
    : Component
{
    readonly PerHero<Streak> item_data = StreaksShownOn(signsOf(Side.Player));
    readonly PerHero<Streak> item_dataTim = StreaksShownOn(signsOf(Side.Tim));
    readonly Streak item_data_all_enemy = new(signsOf(Side.Enemy));

    /// <summary>A kill is credited to this hero.</summary>
    public void Credit(Side side, HeroId hero) => StreakOf(side, hero).Credit();

    /// <summary>This hero has died.</summary>
    public void Death(Side side, HeroId hero) => StreakOf(side, hero).Death();

    public Streak StreakOf(Side side, HeroId hero) => side switch
    {
        Side.Player => item_data[hero],
        Side.Tim => item_dataTim[hero],
        _ => item_data_all_enemy,
    };

    // Late, so that the kills and deaths of a frame are all in before any is announced.
    protected override void LateFrame()
    {
        StepThosePresent(Side.Player);
        StepThosePresent(Side.Tim);
        item_data_all_enemy.Step(Stage.Clock.Now);
    }

    static PerHero<Streak> StreaksShownOn(StreakSigns signs) => new(_ => new(signs));

    void StepThosePresent(Side side)
    {
        for (var i = 0; i < HeroRoster.All.Count; i++)
        {
            var hero = HeroRoster.All[i];
            if (isPresent(hero, side))
                StreakOf(side, hero).Step(Stage.Clock.Now);
        }
    }
}
