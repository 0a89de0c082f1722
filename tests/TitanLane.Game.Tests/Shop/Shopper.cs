using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Shop;

/// <summary>A player in the main menu, whose game can be ended after any frame and started again.</summary>
sealed class Shopper
{
    readonly Settings? settings;
    readonly bool adverts;

    public Shopper(Dictionary<string, object>? save = null, Settings? settings = null, bool adverts = false)
    {
        (this.settings, this.adverts) = (settings, adverts);
        Game = Start(save);
    }

    public RecordingHost Host { get; } = new();
    public Driver Game { get; private set; }
    public Progress Progress => Game.Progress;

    /// <summary>The three wallets as a restart would find them.</summary>
    public (int Coins, int Diamonds, int Cards) Money => (Saved("Coin"), Saved("Diamond"), Saved("Card"));

    public int Saved(string key) => (int)Host.Saved.GetValueOrDefault(key, 0);

    public Shopper Restart()
    {
        Game = Start(Host.Saved);
        return this;
    }

    /// <summary>Loads the menu again within the run, as the end of a match does.</summary>
    public Shopper Revisit()
    {
        Game.Open(PindahScene.MainMenu);
        return this;
    }

    public Shopper Click(params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
            Game.Click(button);
        return this;
    }

    /// <summary>Two clicks within one frame, so that the second comes before the button can hide.</summary>
    public Shopper DoubleClick(string button)
    {
        var point = Game.Reachable().Last(widget => widget.Node.Name == button).Node.Bounds.Centre;
        Game.Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point),
            InputEvent.PointerDown(point), InputEvent.PointerUp(point));
        return this;
    }

    public bool CanPress(string button) =>
        Game.Find(button) is { IsActive: true } node && node.Get<Button>().IsEnabled;

    Driver Start(IReadOnlyDictionary<string, object>? save)
    {
        var game = Driver.Headless(Host.Host, save, settings, adverts: adverts).SkipTutorials();
        return game.Open(PindahScene.MainMenu);
    }
}
