namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The battle's emoji panel. A sent emoji shows for 3 seconds, and the next may follow after 5.</summary>
public sealed class CanvasItemEmoji : Component
{
    const double ShowSeconds = 3, CooldownSeconds = 5;

    /// <summary>The seconds since the send.</summary>
    double Waktu_Cd;

    bool Cd_On;

    /// <summary>The control that opens the panel. The cooldown disables it.</summary>
    public required Button Button_Emoji_On { get; init; }

    public required Node Button_Emoji_Off { get; init; }
    public required Node PanelEmoji { get; init; }

    /// <summary>What shows while an emoji is being sent, for each one that can be.</summary>
    public required Node[] Emoji { get; init; }

    /// <summary>The share of the cooldown that is still to run.</summary>
    public double CooldownLeft => Cd_On ? 1 - Waktu_Cd / CooldownSeconds : 0;

    public void Button_Emoji_ON() => ShowPanel(true);

    public void Button_Emoji_OFF() => ShowPanel(false);

    public void Button_Emoji(int index)
    {
        Emoji[index].SwitchOn();
        Button_Cd();
    }

    protected override void Created() => Reset();

    protected override void Frame()
    {
        if (!Cd_On)
            return;
        Waktu_Cd += FrameTime;
        if (Waktu_Cd >= ShowSeconds - Clock.Tolerance)
            Reset();
        if (Waktu_Cd >= CooldownSeconds - Clock.Tolerance)
        {
            Cd_On = false;
            Button_Emoji_On.IsEnabled = true;
            Waktu_Cd = 0;
        }
    }

    void Button_Cd()
    {
        Button_Emoji_On.IsEnabled = false;
        Cd_On = true;
        PanelEmoji.SwitchOff();
    }

    void ShowPanel(bool open)
    {
        PanelEmoji.Switch(open);
        Button_Emoji_Off.Switch(open);
        Button_Emoji_On.Node.Switch(!open);
    }

    void Reset()
    {
        ShowPanel(false);
        foreach (var emoji in Emoji)
            emoji.SwitchOff();
    }
}
