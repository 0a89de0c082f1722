namespace TitanLane.Game.Battle.Shell;

/// <summary>The effect spawner of skills and spells. It works whether or not its object is on.</summary>
public sealed class RespawnEfectSkill03Xell(Template EfectSkill03) : Component
{
    /// <summary>Makes one copy of the effect where the spawner stands.</summary>
    public Node RespawnSkill03() => EfectSkill03.Copy(Node.Position);
}
