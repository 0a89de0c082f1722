using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Health;

namespace TitanLane.Playtest.Shots.Lists;

sealed class BattleShots : IShotList
{
    static readonly HeroId[] Fighters =
        [HeroId.Vestrel, HeroId.Feyru, HeroId.Drakmor, HeroId.Xell, HeroId.Ilvaneth, HeroId.Ozzelin];

    public IEnumerable<Shot> Shots =>
    [
        new("battle-opening", game => Start(game).Seconds(.5)),
        new("battle-pause", game => Start(game).Seconds(3).Click("Pause")),
        new("battle-surrender", game => Start(game).Seconds(3).Click("Pause").Click("Surrender")),
        new("battle-spells", game => Start(game.OwnEverything()).Seconds(3).Press(Key.Q)),
        new("battle-spells-locked", game => Start(game).Seconds(3).Press(Key.Q)),
        new("battle-recall", game => At(Start(game), -190).Seconds(2).Press(Key.B).Seconds(3)),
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

    static Driver Fell(Driver game, Team team)
    {
        game.Find(ContactNames.Structure(team, ContactNames.BaseNumber))
            .SwitchOn().Get<TurretHealth>().HealthTurret = 0;
        return game;
    }

    static void Fight(Driver game, int background)
    {
        game.Progress.Background.Button_BG(background);
        game.SkipTutorials().OpenBattle(Fighters[background - 1], rank: 20 + background * 3).Hold(Key.D).Seconds(23.5);
        game.Release(Key.D).Seconds(2).Press(Key.I).Seconds(.3);
    }
}
