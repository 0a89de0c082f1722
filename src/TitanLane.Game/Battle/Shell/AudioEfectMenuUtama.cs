/*
 * Plays the sounds of battle events and of hero casts. Both classes add their sources to the given
 * node while they are constructed, and later calls only start one of them. Constructing either
 * class again on the same node would add a second set of sources.
 */
namespace TitanLane.Game.Battle.Shell;

/// <summary>The sounds of the battle.</summary>
public sealed class AudioEfectMenuUtama(Node node)
{
    readonly SoundSource Recal = node.Add(new SoundSource("recall"));
    readonly SoundSource Victory = node.Add(new SoundSource("victory"));
    readonly SoundSource Defeat = node.Add(new SoundSource("defeat"));
    readonly SoundSource Regen = node.Add(new SoundSource("regen"));
    readonly SoundSource TurretRedHancur = node.Add(new SoundSource("turret-red-falls"));
    readonly SoundSource TurretBlueHancur = node.Add(new SoundSource("turret-blue-falls"));
    readonly SoundSource Fliker = node.Add(new SoundSource("blink"));
    readonly SoundSource UpLevel = node.Add(new SoundSource("level-up"));

    public void Button_Recal() => Recal.Play();

    public void Button_Victory() => Victory.Play();

    public void Button_Defeat() => Defeat.Play();

    public void Button_Regen() => Regen.Play();

    /// <summary>One of a team's structures is destroyed.</summary>
    public void Button_TurretHancur(Team team) => (team == Team.Red ? TurretRedHancur : TurretBlueHancur).Play();

    /// <summary>The blink.</summary>
    public void Button_Fliker() => Fliker.Play();

    public void Button_UpLevel() => UpLevel.Play();
}

/// <summary>The sounds of the four casts, which all heroes share.</summary>
public sealed class AudioHeroManager(Node node)
{
    /// <summary>
    /// The order must follow the numbers of CastSlot, because Play uses the slot's value as an
    /// index: value 2 plays "cast-skill2". A slot numbered past the last key would make Play throw.
    /// </summary>
    static readonly string[] Keys = ["cast-attack", "cast-skill1", "cast-skill2", "cast-skill3"];

    readonly SoundSource[] sources = [.. Keys.Select(key => node.Add(new SoundSource(key)))];

    public void Play(CastSlot slot) => sources[(int)slot].Play();
}
