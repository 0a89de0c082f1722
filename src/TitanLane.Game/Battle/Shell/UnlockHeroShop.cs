namespace TitanLane.Game.Battle.Shell;

/// <summary>Which heroes and skins the player owns, each stored under its own word.</summary>
public sealed class UnlockHeroShop(Preferences preferences)
{
    public int HeroCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < HeroRoster.All.Count; i++)
                count += Has(HeroRoster.All[i]) ? 1 : 0;
            return count;
        }
    }

    public bool Has(HeroId hero) => preferences.Flag(Key(hero));

    public bool Has(Skin skin) => preferences.Flag(skin.Word);

    /// <summary>Gives a hero. Only a paid purchase may call it.</summary>
    public void Unlock(HeroId hero) => preferences.Set(Key(hero), true);

    public void Unlock(Skin skin) => preferences.Set(skin.Word, true);

    static string Key(HeroId hero) => Enum.GetName(hero)!;
}
