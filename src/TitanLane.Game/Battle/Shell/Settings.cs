namespace TitanLane.Game.Battle.Shell;

/// <summary>What an installation's owner may set. An empty secret matches nothing; an empty link is off.</summary>
public sealed record Settings
{
    public string StoreLink { get; init; } = "";
    public string VideoLink { get; init; } = "";
    public string PhotoLink { get; init; } = "";
    public string ClipsLink { get; init; } = "";
    public string ChatLink { get; init; } = "";

    /// <summary>The local file that the profile's album imports.</summary>
    public string PicturePath { get; init; } = "";

    public string RedemptionCode { get; init; } = "TITANLANE";

    /// <summary>Unlocks the sixth battle background.</summary>
    public string BackgroundCode { get; init; } = "STARLIGHT";

    public string RankMenuPassword { get; init; } = "";

    /// <summary>Opens the king panel in a match.</summary>
    public string KingCode { get; init; } = "";

    public string AndroidGameId { get; init; } = "";
    public string IosGameId { get; init; } = "";
    public bool AdvertTestMode { get; init; } = true;
}
