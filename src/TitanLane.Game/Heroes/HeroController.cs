using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>Walks the player's hero by the joystick and runs the casts of its kit. It deals no damage itself.</summary>
public sealed class HeroController(HeroId hero, HeroKit kit, Body rb, AnimationParameters anim, Recal recall)
    : Caster(hero, Side.Player, anim)
{
    /// <summary>The blink's cooldown.</summary>
    public static readonly CastScript Fliker = new(Length: 30);

    readonly List<SkillButton> buttons = [];

    /// <summary>Raised after every cast of a skill.</summary>
    public event Action<Skill>? HasCast;

    public HeroKit Kit { get; } = kit;
    public Form Form { get; set; } = Form.First;

    /// <summary>Whether the second form's buttons are grey for the moment.</summary>
    public bool IsSecondFormHeld { get; set; }

    /// <summary>The joystick's axis in the latest frame.</summary>
    public float dirX { get; private set; }

    public IReadOnlyList<SkillButton> Buttons => buttons;

    public void AddButton(SkillButton button) => buttons.Add(Node.Add(button));

    /// <summary>The button that a slot's key works now.</summary>
    public SkillButton? ButtonOf(CastSlot slot)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            if (buttons[i].Skill.Slot == slot && buttons[i].IsOffered)
                return buttons[i];
        }
        return null;
    }

    public override Countdown CountdownOf(CastSlot slot) => CountdownOf(Kit[slot]);

    /// <summary>Casts a skill, whether or not it is cooling down.</summary>
    public void Cast(Skill skill)
    {
        CountdownOf(skill).Start();
        HasCast?.Invoke(skill);
    }

    /// <summary>Starts the death animation. Countdowns and effects run on.</summary>
    public void AnimasiDead()
    {
        if (Kit.DeathTrigger is { } trigger)
            Animation.Trigger(trigger);
    }

    protected override void Created() => Perform(Kit.AtCreation);

    // A speed of 0 stops the walk but not the turning.
    protected override void PhysicsStep()
    {
        rb.VelocityX = kecepatan * dirX;
        if (dirX != 0)
            Node.FacesLeft = dirX < 0;
    }

    protected override void Frame()
    {
        if (Kit.HasSpeedCap)
            CapSpeedAndDash();
        dirX = Stage.Input.Horizontal;
        for (var i = 0; i < Kit.Berjalan.Count; i++)
            Animation[Kit.Berjalan[i]] = dirX != 0;
        if (dirX != 0)
        {
            recall.ButtonRecalOff();
            Perform(dirX > 0 ? Kit.WalkingRight : Kit.WalkingLeft);
        }
        if (Kit.AttacksOnSpace && Stage.Input.WasPressed(Key.Space) && FrameTime > 0)
            Cast(Kit[CastSlot.Pasif]);
    }

    protected override void Contact(Node other)
    {
        for (var i = 0; i < Kit.Contacts.Count; i++)
        {
            if (Kit.Contacts[i].To(other.Name))
                Perform(Kit.Contacts[i].Actions);
        }
    }
}
