namespace TitanLane.Game.Battle.Shell;

/// <summary>The music and the sounds of the interface. One serves the whole run, so the music never restarts.</summary>
public sealed class Audio(Node node) : Component
{
    /// <summary>The music.</summary>
    readonly SoundSource Lagu = node.Add(new SoundSource("music") { Loops = true });

    readonly SoundSource AmbilCoin = node.Add(new SoundSource("coin"));
    readonly SoundSource Teng = node.Add(new SoundSource("teng"));
    readonly SoundSource Trengg = node.Add(new SoundSource("trengg"));
    readonly SoundSource UpLevel = node.Add(new SoundSource("level-up"));
    readonly SoundSource TekTek = node.Add(new SoundSource("click"));

    public bool IsMusicOn { get; private set; }

    /// <summary>The stage's one player, which the first call puts there.</summary>
    public static Audio Of(Stage stage)
    {
        foreach (var audio in stage.Active<Audio>())
            return audio;
        var node = stage.World.Child("MusicControlScript");
        node.OutlivesScene = true;
        return node.Add(new Audio(node));
    }

    public void AudioOn()
    {
        IsMusicOn = true;
        Lagu.Play();
    }

    public void AudioOff()
    {
        IsMusicOn = false;
        Lagu.Stop();
    }

    /// <summary>Coins are taken in.</summary>
    public void Audio_AmbilCoin() => AmbilCoin.Play();

    /// <summary>A confirmation.</summary>
    public void Audio_Teng() => Teng.Play();

    /// <summary>A purchase or a reward.</summary>
    public void Audio_Treengg() => Trengg.Play();

    public void Audio_UPlevel() => UpLevel.Play();

    /// <summary>A button's click.</summary>
    public void Audio_TekTek() => TekTek.Play();
}
