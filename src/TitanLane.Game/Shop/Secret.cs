namespace TitanLane.Game.Shop;

/// <summary>A configured code and the entry that it is to be typed into. An empty code matches nothing.</summary>
public sealed class Secret(string code, TextEntry entry)
{
    public bool IsEntered => code.Length > 0 && entry.Text == code;
}
