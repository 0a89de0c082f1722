/*
 * Builds the spell button with its lock, the notice for locked spells and the list of cards, and
 * gives them to one ItemSkillTambahanDiGamePlay, whose methods answer the presses. The Cards table
 * drives the list: a row's index sets its place, and its spell sets the price and the handler.
 * Bombs and arrows get spawn nodes that move with the hero, while the auras follow the flags in
 * the match's Spells.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The spell button, the list that it opens above the lane, and what the spells put into the world.</summary>
static class SpellPanel
{
    /// <summary>
    /// How far from the hero's root, along the lane, the spawn node of the bombs and arrows stands.
    /// </summary>
    const float DropDistance = 12;

    /// <summary>
    /// The order here is the order on the screen. The effect texts are only shown, so a change to
    /// what a spell does needs a change here as well.
    /// </summary>
    static readonly (Spell Spell, string Icon, string Name, string Effect)[] Cards =
    [
        (Spell.Panah, "arrows", "Arrow rain", "4 volleys ahead of you"),
        (Spell.Boom, "bomb", "Bombs", "3 blasts ahead of you"),
        (Spell.Stun1, "stun1", "Stun", "Stops enemies for 3 s"),
        (Spell.Stun2, "stun2", "Long stun", "Stops enemies for 5 s"),
        (Spell.ArmorTurret, "turret", "Turret armour", "Front turret +1000"),
        (Spell.Armor1, "armor1", "Armour", "Health cap 6000"),
        (Spell.Armor2, "armor2", "Heavy armour", "Health cap 7000"),
        (Spell.Immune, "immune", "Immunity", "You cannot die"),
    ];

    public static void Build(BattleSet set)
    {
        var open = new RoundButton(set.Hud.HeroButtons, "Spells", "ui/button-round", ControlPlaces.Spells, Key.Q);
        open.Icon.Node.Icon("spells", Place.Fill(10));
        // The cover fills the button and bears the same key, but its press leads to the notice and
        // not to the list. The spells object holds it as PanelOff.
        var cover = open.Node.PlainButton("PanelOff", Place.Fill()).WithKey(Key.Q);
        cover.Node.Shape("disc", Place.Fill(5), Theme.Ink.Faded(.7)).Node.Icon("lock", Place.Fill(10));

        var notice = new Dialog(set.Hud.Menus, "NotifOff", "Spells are locked", 560, 248);
        notice.Body.Text(
            "Buy the battle-spell item on the shop's Items page. You can then spend match coins on spells.",
            Place.Row(8, 64), Theme.Body.Message);
        var list = set.Hud.HeroButtons.Frame("panel", Place.At(Anchor.Top, 0, 100, 1056, 232)).With(new Panel());
        // The cards come before the spells object, whose constructor takes them, and get their
        // handlers after it. Two rows with the same spell would make ToDictionary throw.
        var buttons = Cards.Index().ToDictionary(card => card.Item.Spell, card => Card(set, list, card.Index));

        var drop = set.Player.Root.Child("Spell drop", DropDistance);
        var spells = set.Managers.Add(new ItemSkillTambahanDiGamePlay(set.Match, buttons)
        {
            PanelOff = cover.Node,
            NotifOff = notice.Node,
            PanelItemTambahan = list,
            RespawnBoom = drop.Add(new RespawnEfectSkill03Xell(Blast(set, "bomb", width: 16))),
            RespawnPanah = drop.Child("RespawnPanah").With(new Volleys(Blast(set, "arrows", width: 10), interval: 3)),
        });
        // A RoundButton is silent, so the click sound is passed here. The cover, the cards and the
        // other buttons come from PlainButton, which brings its own.
        open.Button.OnPress(set.App.Audio.Audio_TekTek, () => Toggle(spells));
        cover.OnPress(spells.ButtonNotifOffSkill);
        notice.Body.TextButton("OK", Place.At(Anchor.Bottom, 0, 0, 208, 56), ButtonStyle.Primary)
            .WithKey(Key.Escape).OnPress(spells.ButtonOkOffSkill);
        list.IconButton("Close", "close", Place.At(Anchor.TopRight, 16, -12, 44, 44))
            .WithKey(Key.Escape).OnPress(spells.ButtonX);
        foreach (var (spell, button) in buttons)
            button.OnPress(() => spells.Skill(spell));

        // The flags are read afresh in every frame, but the object that holds them is taken once,
        // so the auras rely on the match keeping this instance.
        var flags = set.Match.Spells;
        Aura(set, "effects/armor", () => flags.Armor1 || flags.Armor2);
        Aura(set, "effects/immune", () => flags.Immune);
    }

    /// <summary>
    /// Asks the list itself whether it is open instead of keeping a flag, so it stays right after
    /// the list was closed by its own button or by Escape.
    /// </summary>
    static void Toggle(ItemSkillTambahanDiGamePlay spells)
    {
        if (spells.PanelItemTambahan.IsOn)
            spells.ButtonX();
        else
            spells.ButtonOnPanel();
    }

    static Button Card(BattleSet set, Node list, int index)
    {
        var (spell, icon, name, effect) = Cards[index];
        var price = ItemSkillTambahanDiGamePlay.Price(spell);
        // Four cards to a row, the index running left to right. Index 5 falls in column 1 of row
        // 1, at 28 + 252 = 280 and 24 + 96 = 120.
        var button = list.PlainButton(name, Place.At(28 + 252 * (index % 4), 24 + 96 * (index / 4), 244, 88));
        var card = button.Node.Frame("card", Place.Fill());
        card.Icon("spell-" + icon, Place.At(Anchor.Left, 8, 0, 64, 64));
        card.Text(name, Place.At(80, 8, 156, 24), Theme.Strong.Left);
        card.Text(effect, Place.At(80, 32, 160, 20), Theme.Small.Left);
        card.Icon("coin", Place.At(80, 56, 22, 22));
        var cost = card.Text(Numbers.Plain(price), Place.At(108, 56, 120, 22), Theme.Strong.Left);
        var purse = set.App.Progress.TambahanCoin;
        // A purse that holds exactly the price counts as enough. This only colours the cost and
        // does not disable the button.
        card.Add(new EveryFrame(() => cost.Tint = purse.Amount >= price ? Theme.Gold : Theme.Red));
        return button;
    }

    // No health knows an arrow, so a volley bears the bomb's tag too.
    static Template Blast(BattleSet set, string art, float width) => set.App.Stage.Template(art, node => node
        .Tagged(ContactNames.Bomb)
        .With(new Box(new(width, 16), Layers.Attack))
        .With(new Figure("effects/" + art) { Width = width, Depth = Depths.Effect })
        .With(new Lifetime(.5)));

    /// <summary>
    /// The check runs on the managers' node, since the aura is itself switched off while its spell
    /// is not in force.
    /// </summary>
    static void Aura(BattleSet set, string key, Func<bool> inForce) =>
        set.Managers.Add(EveryFrame.Show(set.Player.Root.Child("Aura").With(Effects.Look(key)), inForce));
}
