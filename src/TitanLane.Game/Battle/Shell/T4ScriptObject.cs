namespace TitanLane.Game.Battle.Shell;

/// <summary>The main menu's shell: switches its canvases, and unlocks the card of each owned hero.</summary>
public sealed class T4ScriptObject(UnlockHeroShop store) : Component
{
    readonly List<(HeroId Hero, Node Locked, Node Owned)> cards = [];

    /// <summary>The rank badge on the home screen.</summary>
    public required Node CanvasRankTitan { get; init; }

    /// <summary>The home screen.</summary>
    public required Node CanvasUtama { get; init; }

    public required Node CanvasShop { get; init; }
    public required Node CanvasKing { get; init; }

    /// <summary>The home screen's portrait and nickname, which lead to the profile.</summary>
    public required Node FileProfil { get; init; }

    public required Node CanvasProfil { get; init; }
    public required Node CanvasEvent { get; init; }

    public void AddCard(HeroId hero, Node locked, Node owned) =>
        cards.Add((hero, locked.SwitchOn(), owned.SwitchOff()));

    public void ButtonShop() => ShowShop(true);

    /// <summary>Leaves the shop.</summary>
    public void ButtonBack() => ShowShop(false);

    public void ButtonProfil() => Show(CanvasProfil, true);

    public void ButtonExitInProfil() => Show(CanvasProfil, false);

    public void ButtonEvent() => Show(CanvasEvent, true);

    public void ButtonExitEvent() => Show(CanvasEvent, false);

    public void ButtonCanvasKing() => ShowKing(true);

    public void ButtonExitKing() => ShowKing(false);

    protected override void Frame()
    {
        foreach (var (hero, locked, owned) in cards)
        {
            if (locked.IsOn && store.Has(hero))
            {
                owned.SwitchOn();
                locked.SwitchOff();
            }
        }
    }

    void ShowShop(bool shown)
    {
        CanvasUtama.Switch(!shown);
        Show(CanvasShop, shown);
    }

    void Show(Node canvas, bool shown)
    {
        CanvasRankTitan.Switch(!shown);
        canvas.Switch(shown);
        FileProfil.Switch(!shown);
    }

    void ShowKing(bool shown)
    {
        CanvasKing.Switch(shown);
        FileProfil.Switch(!shown);
    }
}
