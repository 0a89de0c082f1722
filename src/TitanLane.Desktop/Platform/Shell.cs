namespace TitanLane.Desktop.Platform;

/// <summary>Opens links, and notes that the game should end. Any thread may ask for that.</summary>
sealed class Shell(ILog log) : IShell
{
    volatile bool wantsToQuit;

    public bool WantsToQuit => wantsToQuit;

    public void OpenLink(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            log.Error("Only http and https links are opened.");
            return;
        }
        // SDL hands the address to the system as one argument, and may wait for the browser.
        Task.Run(() =>
        {
            if (Sdl.OpenUrl(address.AbsoluteUri) != 0)
                log.Error($"No browser opened {address.Host}.");
        });
    }

    public void Quit() => wantsToQuit = true;
}
