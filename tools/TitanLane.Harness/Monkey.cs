/*
 * Drives a headless game with seeded random input and watches for signs of breakage. Run
 * alternates between stretches of random acts, each followed by some frames and a check, and a
 * trip back to the home screen. A failed check or trip throws with the frame number, and the seed
 * feeds both the input and the game. Along the way the scenes and panels met are collected for the
 * caller.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Harness;

/// <summary>
/// Works the game at random: clicks, drags, keys, text and resizes. It throws if a balance turns negative, if the game
/// logs an error, or if it finds no way back to the home screen, which it looks for at intervals.
/// </summary>
public sealed class Monkey
{
    const int FramesBetweenTripsHome = 6000;

    /// <summary>
    /// Must stay above Texts, which reads it: static fields are initialised in the order in which
    /// they are written.
    /// </summary>
    static readonly Settings Secrets = new() { RankMenuPassword = "banana", KingCode = "mango" };
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Vector2[] Screens = [new(1280, 720), new(1280, 960), new(1707, 720), new(1280, 2400)];

    static readonly string[] Texts =
    [
        Secrets.RedemptionCode, Secrets.BackgroundCode, Secrets.RankMenuPassword, Secrets.KingCode,
        " ", "Nia", "勇者🙂", "\"\\\n\0", "\ud800", new('W', 300),
    ];

    /// <summary>The buttons that lead toward the home screen. Escape is for when none shows.</summary>
    static readonly string[] WaysOut = ["Main menu", "Back", "Close", "OK", "Skip"];

    readonly RecordingHost host = new();
    readonly Driver game;
    readonly Random random;

    public Monkey(int seed, bool rich)
    {
        random = new(seed);
        game = Driver.Headless(host.Host, settings: Secrets, seed: seed, adverts: true);
        // Subscribed before the first scene is opened below, so that this scene is recorded too.
        // Emptying Infos keeps the log from growing over a long run; warnings and errors stay for
        // Check.
        game.Stage.SceneLoaded += () =>
        {
            Scenes.Add(game.Stage.SceneIndex);
            AllPanels.UnionWith(game.All<Panel>().Select(panel => panel.Node.Name));
            host.Infos.Clear();
        };
        if (rich)
            game.Enrich().Progress.Rank.PangkatRank = random.Next(1, 150);
        game.Open(PindahScene.Loading);
    }

    public SortedSet<int> Scenes { get; } = [];
    public SortedSet<string> Panels { get; } = [];

    /// <summary>The panels of the scenes that it has been in, whether or not it opened them.</summary>
    public SortedSet<string> AllPanels { get; } = [];

    long Frame => game.Stage.Clock.FrameNumber;

    public void Run(int frames)
    {
        while (Frame < frames)
        {
            // With 10000 frames the first stretch ends at about 6000 and the second at about
            // 10000, each with a trip home. A stretch may overshoot, as the frames after an act
            // are not cut to fit.
            for (var until = Math.Min(frames, Frame + FramesBetweenTripsHome); Frame < until;)
            {
                Act();
                // One act in twenty is followed by a wait of up to 239 frames, the others by 0 to
                // 3. After 0 frames the next act is sent before the game has advanced.
                game.Frames(random.Next(20) == 0 ? random.Next(240) : random.Next(4));
                Check();
            }
            GoHome();
        }
    }

    void Act()
    {
        // Cases are tried from the top, so a roll whose condition fails drops to the next one. A
        // roll of 30 types if a field has the focus, otherwise clicks a reachable widget, and with
        // none reachable clicks a random point.
        switch (random.Next(100))
        {
            case < 50 when game.Stage.Input.Focus is not null:
                game.Send(InputEvent.Text(Pick(Texts))).Press(Pick([Key.Enter, Key.Backspace, Key.None]));
                break;
            case < 55 when game.Reachable().ToArray() is { Length: > 0 } widgets:
                game.Click(Pick(widgets).Node.Bounds.Centre);
                break;
            case < 62:
                game.Click(Point());
                break;
            case < 72:
                var pointer = random.Next(3);
                // The press or release stands alone, so a pointer can stay down over later acts
                // and its moves become drags.
                game.Send(Pick([InputEvent.PointerDown(Point(), pointer), InputEvent.PointerUp(Point(), pointer)]),
                    InputEvent.PointerMove(Point(), pointer));
                break;
            case < 78:
                game.Send(InputEvent.Wheel(Point(), random.Next(-6, 7)));
                break;
            case < 92:
                game.Press(Pick(Keys));
                break;
            case < 97:
                game.Hold(Pick(Keys)).Hold(Key.D);
                break;
            case < 98:
                game.Send(InputEvent.FocusLost);
                break;
            default:
                game.Stage.ScreenSize = Pick(Screens);
                break;
        }
    }

    void Check()
    {
        foreach (var panel in game.Stage.Active<Panel>())
            Panels.Add(panel.Node.Name);
        string[] balances = ["Coin", "Diamond", "Card", "IntData", "TambahanDiamond"];
        if (Array.Find(balances, key => game.Stage.Preferences.Int(key) < 0) is { } negative)
            throw new InvalidOperationException($"\"{negative}\" is negative at frame {Frame}.");
        // A warning ends the run just as an error does.
        if (host.Errors.Concat(host.Warnings).FirstOrDefault() is { } complaint)
            throw new InvalidOperationException($"The game logged this by frame {Frame}: {complaint}");
    }

    void GoHome()
    {
        game.Send(InputEvent.FocusLost);
        for (var attempt = 0; attempt < 30; attempt++)
        {
            var reachable = game.Reachable().Select(widget => widget.Node.Name).ToList();
            // Home is recognised by a reachable Quit button while time runs at normal speed.
            if (reachable.Contains("Quit") && game.Stage.Clock.Scale == 1)
                return;
            // The order of WaysOut decides when several buttons show: "Main menu" is preferred to
            // "Back". Thirty attempts of 30 frames give the game 900 frames to get home.
            if (Array.Find(WaysOut, reachable.Contains) is { } way)
                game.Click(way);
            else
                game.Press(Key.Escape);
            game.Frames(30);
        }
        throw new InvalidOperationException(
            $"There is no way home at frame {Frame}, only: {string.Join(", ", game.Reachable().Select(w => w.Node))}.");
    }

    Vector2 Point() => game.Stage.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
