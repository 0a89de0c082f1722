using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The parts of one match that units of every kind turn to.</summary>
public sealed class Match
{
    public required Progress Progress { get; init; }
    public required TimerManager Clock { get; init; }
    public required CD_DEAD_HERO_NOTIF Board { get; init; }
    public required NotifEliminasiHero Eliminations { get; init; }
    public required AudioEfectMenuUtama Sounds { get; init; }
    public required AudioHeroManager CastSounds { get; init; }
    public PrifebsItemSkillTambahan Spells { get; } = new();
}
