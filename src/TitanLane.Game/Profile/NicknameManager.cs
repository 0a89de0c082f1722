using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Profile;

/// <summary>Renames the player: once for free, and after that for cards and with a second confirmation.</summary>
public sealed class NicknameManager(GameManager holder, Balance cards) : Component
{
    /// <summary>In cards.</summary>
    public const int Price = 10;

    /// <summary>The panel of the free rename.</summary>
    public required Node PanelGantiNamaGratis { get; init; }

    /// <summary>The panel of the paid rename.</summary>
    public required Node PanelGantiNamaBayar { get; init; }

    /// <summary>The paid rename's last confirmation.</summary>
    public required Node PanelBerikutnyaSetelahBayar { get; init; }

    /// <summary>The rename button while the free change is offered.</summary>
    public required Node ButtonOkeFree { get; init; }

    /// <summary>The rename button once the free change is used.</summary>
    public required Node ButtonOkeBayar { get; init; }

    /// <summary>Whether the free change is still offered, as it is while the key is missing.</summary>
    bool FreeNickName
    {
        get => !Stage.Preferences.Has(nameof(FreeNickName)) || Stage.Preferences.Flag(nameof(FreeNickName));
        set
        {
            Stage.Preferences.Set(nameof(FreeNickName), value);
            ButtonOkeFree.Switch(value);
            ButtonOkeBayar.Switch(!value);
        }
    }

    public void Button_Oke_Free() => PanelGantiNamaGratis.SwitchOn();

    public void Button_X_Free() => PanelGantiNamaGratis.SwitchOff();

    public void Button_Oke_Bayar() => PanelGantiNamaBayar.SwitchOn();

    public void Button_X_Bayar() => PanelGantiNamaBayar.SwitchOff();

    /// <summary>Confirms the free rename.</summary>
    public void Button_Oke_DiPanel_Free()
    {
        FreeNickName = false;
        holder.SaveNickname();
        Button_X_Free();
    }

    /// <summary>The paid rename's first confirmation.</summary>
    public void Button_Oke_DiPanel_Bayar()
    {
        if (cards.Amount >= Price)
            PanelBerikutnyaSetelahBayar.SwitchOn();
    }

    /// <summary>The paid rename's last confirmation.</summary>
    public void Button_Oke_DiPanel_Selanjutnya()
    {
        if (cards.TrySpend(Price))
            holder.SaveNickname();
        PanelBerikutnyaSetelahBayar.SwitchOff();
        Button_X_Bayar();
    }

    protected override void Created() => FreeNickName = FreeNickName;
}
