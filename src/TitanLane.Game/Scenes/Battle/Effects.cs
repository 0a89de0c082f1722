using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>The passing sights that all units share. They touch nothing.</summary>
sealed class Effects(Stage stage)
{
    public Template Hit { get; } = Brief(stage, "effects/hit", .3);
    public Template Heal { get; } = Brief(stage, "effects/heal", .8, depth: Depths.Attack);
    public Template Death { get; } = Brief(stage, "effects/death", .8);
    public Template MinionDeath { get; } = Brief(stage, "effects/death", .8, scale: .6f, depth: Depths.Attack);
    public Template Collapse { get; } = Brief(stage, "effects/collapse", 1.2);
    public Template BaseCollapse { get; } = Brief(stage, "effects/collapse", 1.2, scale: 1.5f);
    public Template Fortify { get; } = Brief(stage, "effects/fortify", 1);

    /// <summary>A template that shows an effect for some seconds.</summary>
    public static Template Brief(Stage stage, string key, double seconds, float scale = 1, int depth = Depths.Effect) =>
        stage.Template(key, node => node.With(Look(key, scale, depth)).With(new Lifetime(seconds)));

    /// <summary>An effect that stays on an object. Scaled, it still stands on the ground.</summary>
    public static Figure Look(string key, float scale = 1, int depth = Depths.Effect) =>
        new(key) { Depth = depth, Scale = scale, Offset = new(0, Field.Ground * (1 - scale)) };
}
