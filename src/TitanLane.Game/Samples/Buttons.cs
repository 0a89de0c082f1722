namespace TitanLane.Game.Samples;

/// <summary>Three buttons, of which a press shows the other two until a second has been counted.</summary>
public sealed class ItemButtonOffSkill(Node ButtonS1, Node ButtonS2, Node ButtonS3) : Component
{
    readonly Node[] buttons = [ButtonS1, ButtonS2, ButtonS3];
    SecondCounter second;

    /// <summary>Whether the second is running. A further press does not restart it.</summary>
    bool Aktif;

    /// <param name="number">1 to 3.</param>
    public void Button_S(int number)
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Switch(i + 1 != number);
        Aktif = true;
    }

    protected override void Created() => HideAll();

    protected override void Frame()
    {
        if (!Aktif || !second.Tick(FrameTime))
            return;
        Aktif = false;
        HideAll();
    }

    void HideAll()
    {
        foreach (var button in buttons)
            button.SwitchOff();
    }
}

/// <summary>A key fills an image, which then empties in <c>Cooldown1</c> seconds.</summary>
public sealed class CooldownItem(Image AbilityImage1, Key ability1, float Cooldown1 = 5) : Component
{
    bool IsCooldown => AbilityImage1.Fill > 0;

    protected override void Created() => AbilityImage1.Fill = 0;

    protected override void Frame()
    {
        if (!IsCooldown && Stage.Input.IsHeld(ability1))
            AbilityImage1.Fill = 1;
        AbilityImage1.Fill -= (float)FrameTime / Cooldown1;
    }
}
