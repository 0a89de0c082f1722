/*
 * Starts a Rehearsal for one hero, keeps only its Game, and presses or holds keys just long enough
 * for the button state to be in view.
 */
namespace TitanLane.Playtest.Shots.Lists;

/// <summary>The buttons of the player's heroes in their less common states.</summary>
sealed class HeroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-storm-set", game => As(game, HeroId.Kestro).Press(Key.L).Press(Key.U).Hold(Key.D).Seconds(1.5)),
        new("hero-second-press", game => As(game, HeroId.Ilvaneth).Press(Key.H).Press(Key.I).Seconds(1.5)),
        new("hero-gated", game => As(game, HeroId.Quenzor).Press(Key.K).Seconds(.12)),
    ];

    static Driver As(Driver game, HeroId hero) => new Rehearsal(game, hero).Game;
}
