using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Samples;

/// <summary>Shows one of two avatars, the first to begin with.</summary>
public class Switch(Node avatar1, Node avatar2) : Component
{
    int whichAvatarIsOn;

    public void SwitchAvatar() => Show(whichAvatarIsOn == 1 ? 2 : 1);

    protected override void Created() => Show(1);

    void Show(int avatar)
    {
        whichAvatarIsOn = avatar;
        avatar1.Switch(avatar == 1);
        avatar2.Switch(avatar == 2);
    }
}

public sealed class SwitchCharacterScript(Node avatar1, Node avatar2) : Switch(avatar1, avatar2);

/// <summary>A limit that pauses the game and its music when something tagged "Respawn" reaches it.</summary>
public sealed class BatasZombieInCostume(PauseGame Pause, SoundSource AudioBg) : Component
{
    public void AudioPause() => AudioBg.Pause();

    public void AudioPlay() => AudioBg.Resume();

    protected override void Contact(Node other)
    {
        if (other.Tag != "Respawn")
            return;
        Pause.Pausecontrol();
        AudioPause();
    }
}
