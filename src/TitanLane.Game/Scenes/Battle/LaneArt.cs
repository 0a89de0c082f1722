namespace TitanLane.Game.Scenes.Battle;

static class LaneArt
{
    /// <summary>The key of a picture of the lane in a team's colours.</summary>
    public static string Of(string thing, Team team) => $"lane/{thing}-{team}".ToLowerInvariant();
}
