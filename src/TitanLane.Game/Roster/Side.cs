namespace TitanLane.Game.Roster;

/// <summary>Blue defends the left end of the lane, Red the right.</summary>
public enum Team { Blue, Red }

/// <summary>Who steers a hero: the player, or the AI as the team-mate (<c>Tim</c>) or as an enemy.</summary>
public enum Side { Player, Tim, Enemy }

public static class Sides
{
    extension(Side side)
    {
        public Team Team => side == Side.Enemy ? Team.Red : Team.Blue;
    }

    extension(Team team)
    {
        public Team Opponent => team == Team.Blue ? Team.Red : Team.Blue;

        /// <summary>The sign of x in which it advances.</summary>
        public int Forward => team == Team.Blue ? 1 : -1;
    }
}
