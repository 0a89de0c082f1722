namespace TitanLane.Game.Battle.Shell;

/// <summary>The ways out of the game: the owner's links, and quitting.</summary>
public sealed class LinkManager(IShell? shell)
{
    /// <summary>Has a button open a link, or disables it if the link is not an http or https address.</summary>
    public void Bind(Button button, string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            button.OnPress(() => shell?.OpenLink(address));
        else
            button.IsEnabled = false;
    }

    /// <summary>Quits the game.</summary>
    public void ButtonHome() => shell?.Quit();
}
