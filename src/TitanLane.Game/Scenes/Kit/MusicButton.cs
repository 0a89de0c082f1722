using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>Two round buttons in one place, of which the one that changes the music shows.</summary>
static class MusicButton
{
    public static void Build(Node parent, Audio audio, Place place)
    {
        parent.IconButton("Music off", "music-on", place).OnPress(audio.AudioOff)
            .Node.ShownWhile(() => audio.IsMusicOn);
        parent.IconButton("Music on", "music-off", place).OnPress(audio.AudioOn)
            .Node.ShownWhile(() => !audio.IsMusicOn);
    }
}
