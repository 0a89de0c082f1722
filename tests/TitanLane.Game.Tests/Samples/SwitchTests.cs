/*
 * Checks sample components that switch nodes, a cooldown image or the whole game on and off. The
 * constructor puts three nodes named 1, 2 and 3 on the screen, and Shown joins the names of those
 * that are on, so 13 means that the second is off.
 */
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Samples;

namespace TitanLane.Game.Tests.Samples;

public sealed class SwitchTests : SampleScene
{
    readonly Node[] nodes;

    public SwitchTests() => nodes = [.. "123".Select(digit => Stage.Screen.Child($"{digit}"))];

    string Shown => string.Concat(nodes.Where(node => node.IsOn));

    [Fact]
    public void AvatarsTakeTurns()
    {
        var avatars = Subject.Add(new SwitchCharacterScript(nodes[0], nodes[1]));
        Game.Frames(1);
        Assert.Equal("13", Shown);
        avatars.SwitchAvatar();
        Assert.Equal("23", Shown);
        avatars.SwitchAvatar();
        Assert.Equal("13", Shown);
    }

    [Fact]
    public void TheOtherButtonsShowUntilASecondAfterTheFirstPress()
    {
        var buttons = Subject.Add(new ItemButtonOffSkill(nodes[0], nodes[1], nodes[2]));
        Game.Seconds(.5);
        Assert.Equal("", Shown);
        buttons.Button_S(2);
        Game.Frames(30);
        Assert.Equal("13", Shown);
        buttons.Button_S(1);
        // 59 frames after the first press; the second press has changed the buttons but not
        // restarted the second.
        Game.Frames(29);
        Assert.Equal("23", Shown);
        Game.Frames(1);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void ACooldownIgnoresItsKeyUntilItHasRunOut()
    {
        var image = new Image();
        Subject.Add(new CooldownItem(image, Key.Q));
        Game.Frames(1).Hold(Key.Q).Frames(149);
        Assert.Equal(.5, image.Fill, .001);
        // Half was gone after 150 frames, so a run takes 300. The key is still held then, and a
        // new run begins: 30 frames into it the fill is 1 - 30 / 300 = .9.
        Game.Frames(180);
        Assert.Equal(.9, image.Fill, .005);
    }

    [Fact]
    public void ALimitPausesTheGameAndItsMusic()
    {
        var panel = nodes[0].SwitchOff();
        var music = Subject.Add(new SoundSource("music"));
        var limit = Subject.Add(new BatasZombieInCostume(new PauseGame(Stage, panel), music));
        Hit("Zombie");
        Hit("Respawn");
        Assert.Equal((0, true, true), (Stage.Clock.Scale, panel.IsOn, IsSoundPaused));
        limit.AudioPlay();
        Assert.False(IsSoundPaused);
    }
}
