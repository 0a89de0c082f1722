/*
 * Makes the chosen hero's body playable in one pass over the battle set. The controller comes
 * first, since the health, the skills' objects and the buttons all take it. Each skill of the kit
 * then has its objects built, and the gate that may come of it goes to the skill's button. The
 * states are added last and only read the controller and the health, so neither has to announce
 * haste, regeneration or a change of form.
 */
using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Casting;
using TitanLane.Game.Health.Player;
using TitanLane.Game.Heroes;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Gives the chosen hero's body its controller, its health, its skills' objects and its buttons.</summary>
static class PlayerUnit
{
    public static void Build(BattleSet set)
    {
        var body = set.Player;
        var kit = HeroKits.Of(body.Hero);
        var hero = body.Root.Add(new HeroController(body.Hero, kit, body.Body, body.Animation, set.Recall));
        hero.HasCast += skill => set.Match.CastSounds.Play(skill.Slot);
        hero.Bind(Props.Health, body.Health);
        hero.Bind(Props.BgSkill03Xell, set.NightSky);
        var health = body.Health.Add(new PlayerHealth(hero, Wiring(set), set.Announcer, set.Recall));

        var feet = body.Figure.Offset.Y - Field.Ground;
        var props = new PlayerProps(hero, set.HERO_QE, feet);
        var buttons = new PlayerButtons(set, hero);
        // One PlayerProps serves the whole loop because it remembers what it has built; a fresh
        // one per skill would build a shared dash or carrier twice.
        foreach (var skill in kit.Skills)
            buttons.AddSkill(skill, props.Build(skill));
        buttons.AddBlink();
        buttons.AddRegeneration(health.CDregen);
        if (kit.FormSwitch is { } script)
            buttons.AddFormSwitch(script);

        ShowStates(body, hero, health, feet);
    }

    static HealthWiring Wiring(BattleSet set) => new()
    {
        Spells = set.Match.Spells,
        ImageBarDarah = set.Player.Bar,
        ImageBarDarahUtama = set.Hud.HealthBar,
        Audio_Kmu_Teriliminasi = set.Managers.Add(new SoundSource("voice/eliminated")),
        ColldownDead = set.Death,
        HeroDeadTeleport = set.Player.DeadTeleport,
    };

    static void ShowStates(HeroBody body, HeroController hero, PlayerHealth health, float feet)
    {
        var root = body.Root;
        // Needs both speed above walking and a direction, so a hasted hero that stands still shows
        // no ring.
        var haste = root.Child("Haste", 0, feet).With(new Figure("effects/haste") { Depth = Depths.Ring });
        root.Add(EveryFrame.Show(haste, () => hero.kecepatan > Caster.WalkingSpeed && hero.dirX != 0));
        var motes = root.Child("Regenerating", 0, feet).With(Effects.Look("effects/regen"));
        root.Add(EveryFrame.Show(motes, () => health.IsRegenerating));
        if (!hero.Kit.HasSecondForm)
            return;
        // The first key is read from the figure itself, so this must run while the body still
        // wears its first form.
        var (first, second) = (body.Figure.Key, HeroArt.Figure(body.Hero, body.Tier, alt: true));
        root.Add(new Watcher<bool>(() => hero.Form == Form.Second, isSecond =>
        {
            // The watcher also reports the form that it finds at the start. The key is then
            // unchanged, and the comparison spares the hero a flash as the match begins.
            string key = isSecond ? second : first;
            // The flash hides the cut from one rig to the other.
            if (body.Figure.Key != key)
                body.Figure.Flash();
            body.Figure.Key = key;
        }));
    }
}
