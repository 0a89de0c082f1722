namespace TitanLane.Game.Battle.Lane;

/// <summary>The names and tags of the shots between minions and structures, each by the team that fires it.</summary>
public static class LaneShots
{
    /// <summary>Tag: a minion's shot at a minion.</summary>
    public static string MinionAtMinion(Team from) => $"Plr Minion {from}";

    /// <summary>Name: a small minion's shot at a structure.</summary>
    public static string MinionAtStructure(Team from) => $"Plr Min {from} Ke Turret {from.Opponent}";

    /// <summary>Tag: a big minion's shot at a structure.</summary>
    public static string BigMinionAtStructure(Team from) => $"PlrMin{from}Big";

    /// <summary>Tag: a structure's shot at any minion.</summary>
    public static string StructureAtMinion(Team from) => $"Plr Turret {from} Ke Minion {from.Opponent}";

    /// <summary>Tag: a structure's shot that hurts one kind of minion only. Red's is for the big kind.</summary>
    public static string? StructureAtKind(Team from, MinionKind kind) =>
        from == Team.Blue ? $"PlrTurretBlueMiniRed{ContactNames.Word(kind)}"
        : kind == MinionKind.Big ? "PlrTurretRedMinionBlueBig"
        : null;
}
