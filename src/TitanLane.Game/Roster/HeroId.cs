namespace TitanLane.Game.Roster;

/// <summary>The heroes in roster order. Each name is also the hero's word in contact names and stored keys.</summary>
public enum HeroId
{
    Ozzelin, Lomvard, Drakmor, Grimvol, Saldor, Kestro, Xell, Ilvaneth, Feyru, Vestrel, Mokaru,
    Harubin, Jorvika, Varkos, Tovra, Eskar, Norrent, Corvane, Brunok, Ulmaresh, Quenzor,
}

public enum Role { Fighter, Marksman, Assassin, Mage, Tank, Support }

/// <summary>A hero's four casts. <c>Pasif</c> is the basic attack.</summary>
public enum CastSlot { Pasif, Skill01, Skill02, Skill03 }
