namespace TitanLane.Playtest.Shots;

/// <summary>A screenshot: its file's name, and how to get there from a new game with no scene open.</summary>
sealed record Shot(string Name, Action<Driver> Reach);

/// <summary>The shots of one area of the game. Every class that implements this is found and run.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
