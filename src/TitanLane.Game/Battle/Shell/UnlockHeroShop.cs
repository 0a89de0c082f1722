namespace TitanLane.Game.Battle.Shell;

/// <summary>Which heroes and skins the player owns, each stored under its own word.</summary>
public sealed class UnlockHeroShop(Preferences preferences)
{
    public bool Has(HeroId hero) => preferences.Flag(Key(hero));

    public bool Has(Skin skin) => preferences.Flag(skin.Word);

    /// <summary>Gives a hero. Only a paid purchase may call it.</summary>
    public void Unlock(HeroId hero) => preferences.Set(Key(hero), true);

    public void Unlock(Skin skin) => preferences.Set(skin.Word, true);

    static string Key(HeroId hero) => Enum.GetName(hero)!;
}
