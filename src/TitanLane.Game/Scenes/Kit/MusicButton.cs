using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>Two round buttons in one place, of which the one that changes the music shows.</summary>
static class MusicButton
{
    public static void Build(Node parent, Audio audio, Place place)
    {
        var stop = parent.IconButton("Music off", "music-on", place).OnPress(audio.AudioOff);
        var play = parent.IconButton("Music on", "music-off", place).OnPress(audio.AudioOn);
        parent.Add(EveryFrame.Show(stop.Node, () => audio.IsMusicOn));
        parent.Add(EveryFrame.Show(play.Node, () => !audio.IsMusicOn));
    }
}
