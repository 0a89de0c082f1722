namespace TitanLane.Game.Battle.Shell;

/// <summary>Opens and closes the battle's settings and its king menu.</summary>
public sealed class ItemGamePlayManager : Component
{
    public required Node CanvasMenusetting { get; init; }
    public required Node CanvasMenuKing { get; init; }

    /// <summary>This and <see cref="OffEfect"/> only swap which of them can be pressed.</summary>
    public required Button OnEfect { get; init; }

    public required Button OffEfect { get; init; }

    public void Button_Setings() => CanvasMenusetting.SwitchOn();

    public void Button_King() => CanvasMenuKing.SwitchOn();

    public void Button_Exit()
    {
        CanvasMenusetting.SwitchOff();
        CanvasMenuKing.SwitchOff();
    }

    public void Button_On_Efect() => (OnEfect.IsEnabled, OffEfect.IsEnabled) = (false, true);

    public void Button_Off_Efect() => (OnEfect.IsEnabled, OffEfect.IsEnabled) = (true, false);

    protected override void Created() => Button_On_Efect();
}
