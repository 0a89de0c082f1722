using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>
/// The controller of an enemy or of the team-mate. It decides nothing: its ranges make it cast, and its rear sensor,
/// its health and its own casts tell it where to walk. The last order wins.
/// </summary>
public sealed class AiHero(HeroId hero, Side side, AiKit kit, AnimationParameters animation, Body rb)
    : Caster(hero, side, animation)
{
    static readonly Prop[] Containers = AiProps.ItemsBut(null);

    readonly string walking = $"{hero}Berjalan";
    readonly Dictionary<CastSlot, CastScript> scripts =
        kit.Casts.ToDictionary(entry => entry.Slot, entry => Ending(entry.Slot, entry.Cast));

    /// <summary>Raised at every cast.</summary>
    public event Action<CastSlot>? Casting;

    public AiKit Kit => kit;

    /// <summary>The sign of x in which it has been told to walk; 0 to stand.</summary>
    public int Arah { get; private set; } = side.Team.Forward;

    /// <summary>The rear sensor.</summary>
    public required Node TagBelakangKanan { get; init; }

    /// <summary>Walk left.</summary>
    public void ARAH_KIRI() => Arah = -1;

    /// <summary>Walk right.</summary>
    public void ARAH_KANAN() => Arah = 1;

    /// <summary>Stand.</summary>
    public void ARAH_DIAM() => Arah = 0;

    public void Advance() => Arah = Side.Team.Forward;

    public void Retreat() => Arah = -Side.Team.Forward;

    /// <summary>Casts, even if the same cast is still running.</summary>
    public void Cast(CastSlot slot)
    {
        this[AiProps.Batas(slot)].SwitchOff();
        CountdownOf(slot).Start();
        Casting?.Invoke(slot);
    }

    /// <summary>Whether an object is the root of a hero of the other team.</summary>
    public bool Opposes(Node other, bool ignoringTim) => ignoringTim
        ? ContactNames.IsHero(other.Name, Side.Player)
        : ContactNames.IsHero(other.Name, Side.Team.Opponent);

    public void SwitchContainers(bool on)
    {
        foreach (var container in Containers)
            this[container].Switch(on);
    }

    public override Countdown CountdownOf(CastSlot slot) => CountdownOf(scripts[slot]);

    protected override void Created() => Node.FacesLeft = Side == Side.Enemy;

    protected override void Frame()
    {
        CapSpeedAndDash();

        // An enemy on its way home does not look behind it; the team-mate always does.
        TagBelakangKanan.Switch(Side == Side.Tim || Node.FacesLeft);
        rb.Velocity = new(Arah * kecepatan, 0);
        Animation[walking] = Arah != 0;
        if (Arah != 0)
            Node.FacesLeft = Arah < 0;
    }

    protected override void Contact(Node other)
    {
        if (Side == Side.Enemy && other.Tag == ContactNames.Base(Team.Blue))
            ARAH_KANAN();
        if (!ContactNames.IsHero(other.Name, Side == Side.Enemy ? Side.Player : Side.Enemy))
            return;
        for (var i = 0; i < kit.StopAtHero.Count; i++)
            DashTo(kit.StopAtHero[i]).Firts = 0;
    }

    /// <summary>
    /// The script with its carriers switched off at the very end, after a channel's cooldown, and then its range on.
    /// A countdown too short for the step that switches a carrier off would otherwise leave it hurting for good.
    /// </summary>
    static CastScript Ending(CastSlot slot, AiCast cast)
    {
        CastAction[] end = cast.BelowHealth is null
            ? [CastActions.Off(cast.CarriersOf(slot)), CastActions.On(AiProps.Batas(slot))]
            : [CastActions.Off(cast.CarriersOf(slot))];
        return Appending(cast, end);
    }

    static CastScript Appending(CastScript script, CastAction[] end) => script.Then is { } cooldown
        ? script with { Then = Appending(cooldown, end) }
        : script with { End = [.. script.End, .. end] };
}
