using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Casting;
using TitanLane.Game.Health.Player;
using TitanLane.Game.Heroes;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Makes the chosen hero's body the player's: controller, health, the objects of its skills and its buttons.</summary>
static class PlayerUnit
{
    public static void Build(BattleSet set)
    {
        var body = set.Player;
        var hero = body.Root.Add(new HeroController(body.Hero, HeroKits.Of(body.Hero), body.Body, body.Animation, set.Recall));
        hero.HasCast += skill => set.Match.CastSounds.Play(skill.Slot);
        hero.Bind(Props.Health, body.Health);
        hero.Bind(Props.BgSkill03Xell, set.NightSky);
        var health = body.Health.Add(new PlayerHealth(hero, Wiring(set), set.Announcer, set.Recall));

        var props = new PlayerProps(hero, set.HERO_QE);
        var buttons = new PlayerButtons(set, hero);
        foreach (var skill in hero.Kit.Skills)
            buttons.AddSkill(skill, props.Build(skill));
        buttons.AddBlink();
        buttons.AddRegeneration(health.CDregen);
        if (hero.Kit.FormSwitch is { } script)
            buttons.AddFormSwitch(script);

        ShowStates(body, hero, health);
    }

    public static HealthWiring Wiring(BattleSet set) => new()
    {
        Spells = set.Match.Spells,
        ImageBarDarah = set.Player.Bar,
        ImageBarDarahUtama = set.Hud.HealthBar,
        Audio_Kmu_Teriliminasi = set.Managers.Add(new SoundSource("voice/eliminated")),
        ColldownDead = set.Death,
        HeroDeadTeleport = set.Player.DeadTeleport,
    };

    static void ShowStates(HeroBody body, HeroController hero, PlayerHealth health)
    {
        var root = body.Root;
        var haste = root.Child("Haste").With(new Figure("effects/haste") { Depth = Depths.Ring, Offset = new(0, -.6f) });
        root.Add(EveryFrame.Show(haste, () => hero.kecepatan > Caster.WalkingSpeed && hero.dirX != 0));
        root.Add(EveryFrame.Show(root.Child("Regenerating").With(Effects.Look("effects/regen")), () => health.IsRegenerating));
        if (!hero.Kit.HasSecondForm)
            return;
        var (first, second) = (body.Figure.Key, HeroArt.Figure(body.Hero, body.Tier, alt: true));
        root.Add(new EveryFrame(() => body.Figure.Key = hero.Form == Form.Second ? second : first));
    }
}
