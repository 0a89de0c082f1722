using TitanLane.Game.Ai;
using TitanLane.Game.Announcer;
using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Health;

/// <summary>Makes an AI hero's death known, and says how long it stays dead.</summary>
public sealed class Referee(Match match, ItemGameManagerAllHero announcer)
{
    public int RespawnWait => match.Clock.RespawnWait;

    public void Report(AiHero fallen, Carrier? lastHit)
    {
        match.Eliminations.Raise(fallen.HeroId, fallen.Side);
        if (lastHit is not null)
            announcer.Credit(lastHit.Side, lastHit.Hero);
        announcer.Death(fallen.Side, fallen.HeroId);
    }
}
