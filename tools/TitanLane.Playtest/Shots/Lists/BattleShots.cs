/*
 * Scripts the battle's screens, from the opening to the result. The short scripts start a Vestrel
 * battle with Start, and At, Die and Fell then set a position or a health directly and leave it to
 * the frames that follow to show the outcome. Fight instead has a bot play until the heroes stand
 * well for a picture, once for each background.
 */
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Casting;
using TitanLane.Game.Health;
using TitanLane.Harness.Matches;

namespace TitanLane.Playtest.Shots.Lists;

sealed class BattleShots : IShotList
{
    /// <summary>
    /// Indexed by background number less one, so it needs at least as many heroes as there are
    /// backgrounds.
    /// </summary>
    static readonly HeroId[] Fighters =
        [HeroId.Vestrel, HeroId.Feyru, HeroId.Mokaru, HeroId.Harubin, HeroId.Corvane, HeroId.Ulmaresh];

    public IEnumerable<Shot> Shots =>
    [
        new("battle-opening", game => Start(game).Seconds(.5)),
        new("battle-pause", game => Start(game).Seconds(3).Click("Pause")),
        new("battle-surrender", game => Start(game).Seconds(3).Click("Pause").Click("Surrender")),
        new("battle-spells", game => Start(game.OwnEverything()).Seconds(3).Press(Key.Q)),
        new("battle-spells-locked", game => Start(game).Seconds(3).Press(Key.Q)),
        new("battle-recall", game => At(Start(game), -178).Seconds(2).Press(Key.B).Seconds(3)),
        new("battle-turret", game => At(Start(game).Seconds(2), 24).Seconds(.2)),
        new("battle-dead", game => Die(At(Start(game).Seconds(24), -12).Frames(2)).Seconds(.6)),
        new("battle-base-falls", game => Fell(Start(game).Seconds(2), Team.Red).Seconds(.4)),
        new("battle-victory", game => Fell(Start(game).Seconds(2), Team.Red).Seconds(5.2)),
        new("battle-defeat", game => Fell(Start(game).Seconds(2), Team.Blue).Seconds(5.2)),
        new("battle-result-information", game => Fell(Start(game).Seconds(2), Team.Red).Seconds(5.2).Click("Info")),
        .. Enumerable.Range(1, PribebsSelectBGGamplay.Count)
            .Select(n => new Shot($"battle-fight-{n}", game => Fight(game, n))),
    ];

    static Driver Start(Driver game) => game.SkipTutorials().OpenBattle(HeroId.Vestrel);

    /// <summary>
    /// Finds the player by Vestrel's name, so it works only in a battle that Start has opened.
    /// </summary>
    static Driver At(Driver game, float x)
    {
        game.Find(ContactNames.Root(HeroId.Vestrel, Side.Player)).X = x;
        return game;
    }

    static Driver Die(Driver game)
    {
        game.Find("Health Hero Vestrel").Get<HeroVitals>().HealthHero = 0;
        return game;
    }

    /// <summary>
    /// Switches the base's node on before emptying its health. No time passes here: the caller's
    /// wait picks the moment, .4 seconds for the fall and 5.2 for the result.
    /// </summary>
    static Driver Fell(Driver game, Team team)
    {
        game.Find(ContactNames.Structure(team, ContactNames.BaseNumber))
            .SwitchOn().Get<TurretHealth>().HealthTurret = 0;
        return game;
    }

    /// <summary>Lets the bot play until all four heroes fight in view, each with some room.</summary>
    static void Fight(Driver game, int background)
    {
        // The background is chosen before the battle opens. Number 1 gives Vestrel at rank 102,
        // and number 6 gives Ulmaresh at rank 107.
        game.Progress.Background.Button_BG(background);
        game.OpenBattle(Fighters[background - 1], rank: 101 + background);
        var bot = new Bot(game, seed: 0);
        // Heroes and skill nodes are collected once, after the battle has opened, and the same
        // ones are looked at on each check below.
        var heroes = game.All<Caster>().ToList();
        var skills = game.All<Box>().Select(box => box.Node).Where(node => node.Name.StartsWith("DMG Skill")).ToList();
        game.Until(
            () =>
            {
                // The condition also drives the play: the bot takes a step each time it is
                // evaluated, before the heroes are judged.
                bot.Step();
                return heroes.TrueForAll(hero => Field.IsOnLane(hero.Node))
                    && skills.Exists(skill => skill.IsActive) && AreSpreadOut(heroes);
            },
            withinSeconds: 600);
        game.Seconds(.2);
    }

    static bool AreSpreadOut(List<Caster> heroes)
    {
        var xs = heroes.Select(hero => hero.Node.X).Order().ToList();
        // The outermost heroes must be less than 28 apart and each pair of neighbours more than 4.
        // Positions 0, 5, 12 and 20 pass; 0, 4, 12 and 20 fail on the first gap. The list must not
        // be empty, as xs[^1] would throw.
        return xs[^1] - xs[0] < 28 && xs.Zip(xs.Skip(1)).All(pair => pair.Second - pair.First > 4);
    }
}
