/*
 * Makes the round buttons for the player's skills, blink, regeneration and form switch. Each
 * method builds a Dial from a place, a key and an icon, then joins it to a countdown, through
 * hero.AddButton for skills and through a CastButton for the rest. Buttons that belong to one form
 * share a group that is shown only in that form.
 */
using TitanLane.Game.Casting;
using TitanLane.Game.Heroes;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Builds the buttons of the player's hero. A skill's button bears the skill's name.</summary>
sealed class PlayerButtons(BattleSet set, HeroController hero)
{
    const float BlinkLength = 10;

    /// <summary>
    /// Indexed by the number of the skill's CastSlot, so the order must match that enum, with the
    /// basic attack first.
    /// </summary>
    static readonly (Place Place, Key Key)[] Slots =
    [
        (ControlPlaces.Attack, Key.J), (ControlPlaces.Skill1, Key.U),
        (ControlPlaces.Skill2, Key.I), (ControlPlaces.Skill3, Key.O),
    ];

    /// <summary>
    /// Form.Both maps to the common parent, so its buttons get no form check; GroupOf adds the
    /// other forms on first use.
    /// </summary>
    readonly Dictionary<Form, Node> groups = new() { [Form.Both] = set.Hud.HeroButtons };

    public void AddSkill(Skill skill, ButtonOffOn? gate)
    {
        var (place, key) = Slots[(int)skill.Slot];
        var dial = Dial(skill.Name, skill.IconFor(hero.HeroId), place, key, skill.Form);
        if (skill.Button is { } prop)
            hero.Bind(prop, dial.Node);
        hero.AddButton(new(dial, hero, skill, gate));
    }

    public void AddBlink()
    {
        var root = hero.Node;
        var blink = root.Add(new HeroFliker(root.Child("TargetFliker", BlinkLength)));
        var flash = Effects.Brief(root.Stage, "effects/blink", .4);
        Add(Dial("Blink", "icons/blink", ControlPlaces.Blink, Key.K), hero.CountdownOf(HeroController.Fliker), () =>
        {
            // The position is read anew for each copy, so one flash marks the start of the blink
            // and the other its end.
            flash.Copy(root.Position);
            blink.FlikerTeleport();
            flash.Copy(root.Position);
            set.Match.Sounds.Button_Fliker();
        });
    }

    public void AddRegeneration(Countdown CDregen) => Add(
        Dial("Regeneration", "icons/regen", ControlPlaces.Regeneration, Key.H),
        CDregen,
        set.Match.Sounds.Button_Regen);

    public void AddFormSwitch(CastScript script) => Add(
        Dial("ButtonKeren_Biasa", HeroArt.Named(hero.HeroId, "icon-switch"), ControlPlaces.Extra, Key.L),
        hero.CountdownOf(script),
        set.Match.Sounds.Button_UpLevel);

    /// <summary>
    /// The combined delegate starts the countdown before it runs the button's own action.
    /// </summary>
    void Add(Dial dial, Countdown countdown, Action alsoDo) =>
        hero.Node.Add(new CastButton(dial, countdown, countdown.Start + alsoDo));

    Dial Dial(string name, string icon, Place place, Key key, Form form = Form.Both)
    {
        var round = new RoundButton(GroupOf(form), name, icon, place, key);
        return new(round.Node, round.Button, round.Countdown, round.Sweep);
    }

    Node GroupOf(Form form)
    {
        if (groups.TryGetValue(form, out var group))
            return group;
        // The check that switches the group sits on the hero, so it does not depend on the group
        // being on.
        group = set.Hud.HeroButtons.Child($"{form} form", Place.Fill());
        hero.Node.Add(EveryFrame.Show(group, () => hero.Form == form));
        return groups[form] = group;
    }
}
