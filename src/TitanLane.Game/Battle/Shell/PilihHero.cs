namespace TitanLane.Game.Battle.Shell;

/// <summary>The hero and skin chosen for the next match. It lasts for the run and is not stored.</summary>
public sealed class PilihHero
{
    /// <summary>Null until something has been chosen.</summary>
    public HeroId? Hero { get; private set; }

    /// <summary>Null for the plain figure.</summary>
    public SkinTier? Tier { get; private set; }

    public void Choose(HeroId hero) => (Hero, Tier) = (hero, null);

    public void Choose(Skin skin) => (Hero, Tier) = (skin.Hero, skin.Tier);
}
