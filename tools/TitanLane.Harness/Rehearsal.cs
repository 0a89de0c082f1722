using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health.Player;
using TitanLane.Game.Heroes;

namespace TitanLane.Harness;

/// <summary>The real battle with the player's hero alone in the middle of the lane, to try its skills.</summary>
public sealed class Rehearsal
{
    public Rehearsal(Driver game, HeroId hero)
    {
        Game = game.SkipTutorials().OpenBattle(hero);
        foreach (string others in (string[])["HeroTim", "HeroEnemy", "Wave spawner", Template.CopyName("MINION_01")])
            game.Find(others).Destroy();
        Hero = game.The<HeroController>();
        Health = game.The<PlayerHealth>();
        Hero.Node.X = 0;
        game.Seconds(2);
    }

    public Driver Game { get; }
    public HeroController Hero { get; }
    public PlayerHealth Health { get; }

    /// <summary>Puts a still enemy hero this far to the right of the player's.</summary>
    public StandIn Enemy(float ahead) => StandIn.Place(Game, Hero.Node.X + ahead);

    public SkillButton ButtonOf(Skill skill) => Hero.Buttons.Single(button => ReferenceEquals(button.Skill, skill));

    public Driver Press(Skill skill) => Game.Press(ButtonOf(skill).Dial.Button.Key);

    /// <summary>
    /// Presses what must come before a skill of a second form or a later stage, and goes back to the middle.
    /// </summary>
    public Rehearsal LeadUpTo(Skill skill)
    {
        Hero.Node.X = 0;
        if (skill.Form == Form.Second && Hero.Form != Form.Second)
            Game.Press(Hero.Kit.FormSwitch is null ? Key.O : Key.L).Seconds(5.1);
        for (var presses = 0; presses < 2 && Hero.ButtonOf(skill.Slot) != ButtonOf(skill); presses++)
            Press(skill).Seconds(1.1);
        Hero.Node.X = 0;
        return this;
    }
}

/// <summary>An enemy hero that only notes the damage that it would take.</summary>
public sealed class StandIn : Component
{
    public List<int> Hits { get; } = [];

    /// <summary>Puts one at this x of the lane, facing the Blue side.</summary>
    public static StandIn Place(Driver game, float x)
    {
        var standIn = game.Stage.World.Child(ContactNames.Root(HeroId.Vestrel, Side.Enemy), x)
            .With(new Box(Field.HeroSize, Layers.Unit))
            .With(new Figure(HeroArt.Figure(HeroId.Vestrel)) { Offset = new(0, Field.Ground) })
            .Add(new StandIn());
        standIn.Node.FacesLeft = true;
        game.Frames(2);
        return standIn;
    }

    protected override void Contact(Node other)
    {
        if (Carriers.Against(Team.Red, other.Name) is { } carrier)
            Hits.Add(carrier.ToHero);
    }
}
