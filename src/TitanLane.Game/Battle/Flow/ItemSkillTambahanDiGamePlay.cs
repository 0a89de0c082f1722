using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The battle spells. <c>Panah</c> is the rain of arrows, <c>Boom</c> the bombs.</summary>
public enum Spell { Panah, Boom, Stun1, Stun2, ArmorTurret, Armor1, Armor2, Immune }

/// <summary>Sells the battle spells for match coins, once the spell item is owned.</summary>
public sealed class ItemSkillTambahanDiGamePlay(Match match, IReadOnlyDictionary<Spell, Button> buttons) : Component
{
    /// <summary>Covers the spell button while the item is not owned.</summary>
    public required Node PanelOff { get; init; }

    /// <summary>Tells why the cover is there.</summary>
    public required Node NotifOff { get; init; }

    /// <summary>The list of spells.</summary>
    public required Node PanelItemTambahan { get; init; }

    public required RespawnEfectSkill03Xell RespawnBoom { get; init; }

    /// <summary>Rains arrows while it is on.</summary>
    public required Node RespawnPanah { get; init; }

    PrifebsItemSkillTambahan Flags => match.Spells;

    public static int Price(Spell spell) => spell switch
    {
        Spell.Stun2 => 700,
        Spell.Armor1 => 1000,
        Spell.Armor2 => 1500,
        Spell.Immune => 99999,
        _ => 500,
    };

    public void ButtonNotifOffSkill() => NotifOff.SwitchOn();

    public void ButtonOkOffSkill() => NotifOff.SwitchOff();

    public void ButtonOnPanel() => PanelItemTambahan.SwitchOn();

    public void ButtonX() => PanelItemTambahan.SwitchOff();

    /// <summary>Buys a spell and casts it; with too few coins it does nothing.</summary>
    public void Skill(Spell spell)
    {
        if (!match.Progress.TambahanCoin.TrySpend(Price(spell)))
            return;
        ButtonX();
        Offer(spell, false);
        match.Sounds.Button_UpLevel();
        switch (spell)
        {
            case Spell.Panah: Run(Panah()); break;
            case Spell.Boom: Run(Boom()); break;
            case Spell.Stun1: Run(Stun(3, stunned => Flags.Stun1 = stunned)); break;
            case Spell.Stun2: Run(Stun(5, stunned => Flags.Stun2 = stunned)); break;
            case Spell.ArmorTurret: Run(ArmorT()); break;
            case Spell.Armor1: Flags.Armor1 = true; break;
            case Spell.Armor2: Flags.Armor2 = true; break;
            case Spell.Immune: Flags.Immune = true; break;
        }
    }

    protected override void Created()
    {
        var owned = match.Progress.OnSkill || Stage.Preferences.Flag("OnSkill");
        Stage.Preferences.Set("BoolData", owned);
        PanelOff.Switch(!owned);
        NotifOff.SwitchOff();
        PanelItemTambahan.SwitchOff();
        RespawnPanah.SwitchOff();
    }

    // The two stuns, and the two armours, are on sale together or not at all.
    void Offer(Spell spell, bool onSale)
    {
        Spell[] group = spell switch
        {
            Spell.Stun1 or Spell.Stun2 => [Spell.Stun1, Spell.Stun2],
            Spell.Armor1 or Spell.Armor2 => [Spell.Armor1, Spell.Armor2],
            _ => [spell],
        };
        foreach (var member in group)
            buttons[member].IsEnabled = onSale;
    }

    IEnumerable<Wait> Panah()
    {
        yield return Wait.Seconds(1);
        RespawnPanah.SwitchOn();
        yield return Wait.Seconds(10);
        RespawnPanah.SwitchOff();
        Offer(Spell.Panah, true);
    }

    IEnumerable<Wait> Boom()
    {
        for (var pulse = 0; pulse < 3; pulse++)
        {
            yield return Wait.Seconds(pulse == 0 ? 1 : 2);
            RespawnBoom.RespawnSkill03();
            yield return Wait.NextFrame;
        }
        Offer(Spell.Boom, true);
    }

    IEnumerable<Wait> Stun(int seconds, Action<bool> setFlag)
    {
        setFlag(true);
        yield return Wait.Seconds(seconds);
        Offer(Spell.Stun1, true);
        setFlag(false);
    }

    IEnumerable<Wait> ArmorT()
    {
        Flags.ArmorTurret = true;
        yield return Wait.NextFrame;
        Flags.ArmorTurret = false;
    }
}
