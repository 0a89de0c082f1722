using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Scenes;

namespace TitanLane.Harness;

/// <summary>Plays the real game by script, through the same input as a player. The tests and the playtest tool use it.</summary>
public sealed class Driver(App app)
{
    public App App { get; } = app;
    public Stage Stage => App.Stage;
    public Progress Progress => App.Progress;

    /// <summary>A game with no window and no scene open yet, on an empty save unless given one.</summary>
    /// <param name="adverts">Whether adverts come up as for a player, over whatever a script would click.</param>
    public static Driver Headless(
        Host? host = null, IReadOnlyDictionary<string, object>? save = null, Settings? settings = null, int seed = 0,
        bool adverts = false)
    {
        host ??= new();
        return new(new(new(save), adverts ? host : host with { Adverts = new NoAdverts() }, settings ?? new(), seed));
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public Driver Open(int scene)
    {
        Stage.Open(scene);
        return Frames(1);
    }

    public Driver OpenBattle(HeroId hero, int rank = 1, SkinTier? tier = null)
    {
        Progress.Rank.PangkatRank = rank;
        if (tier is { } chosen)
            Progress.Choice.Choose(new Skin(hero, chosen));
        else
            Progress.Choice.Choose(hero);
        return SkipTutorials().Open(PindahScene.Battle);
    }

    /// <summary>Gives every hero and skin, the spell item and plenty of each currency.</summary>
    public Driver OwnEverything()
    {
        foreach (var hero in HeroRoster.All)
            Progress.Owned.Unlock(hero);
        foreach (var skin in Skin.All)
            Progress.Owned.Unlock(skin);
        Progress.OnSkill = true;
        return Enrich();
    }

    public Driver Enrich()
    {
        Balance[] balances = [Progress.JumlahCoin, Progress.JumlahDiamond, Progress.JumlahCard, Progress.TambahanCoin];
        foreach (var balance in balances)
            balance.Add(200_000);
        return this;
    }

    public Driver SkipTutorials()
    {
        foreach (var tutorial in Enum.GetValues<TutorAwalScene>())
            Stage.Preferences.Set(TutorAwalGame.Key(tutorial), true);
        return this;
    }

    public Driver Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.Step();
        return this;
    }

    /// <summary>Runs this many seconds of frames, whether or not game time passes in them.</summary>
    public Driver Seconds(double seconds) => Frames((int)Math.Round(seconds / Stage.FixedStep));

    /// <summary>Runs frames until a condition holds, and tells how many seconds that took.</summary>
    public double Until(Func<bool> condition, double withinSeconds)
    {
        var start = Stage.Clock.RealNow;
        while (!condition())
        {
            if (Stage.Clock.RealNow - start > withinSeconds)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s.");
            Stage.Step();
        }
        return Stage.Clock.RealNow - start;
    }

    /// <summary>Clicks the widget of this name, scrolling to it first. Throws if a player could not reach it.</summary>
    public Driver Click(string name)
    {
        var named = Stage.Active<Widget>().ToList().FindAll(widget => widget.Node.Name == name);
        var target = named.FindLast(widget => widget.IsReachable) ?? named.FindLast(ScrollTo)
            ?? throw new InvalidOperationException(
                $"\"{name}\" cannot be reached. These can: {string.Join(", ", Reachable().Select(widget => widget.Node))}.");
        return Click(target.Node.Bounds.Centre);
    }

    public Driver Click(Vector2 point) => Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

    public Driver Press(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public Driver Hold(Key key) => Send(InputEvent.KeyDown(key));

    public Driver Release(Key key) => Send(InputEvent.KeyUp(key));

    /// <summary>Clicks a text entry and types into it.</summary>
    public Driver Type(string entry, string text) => Click(entry).Send(InputEvent.Text(text));

    /// <summary>Sends events and runs the frame that takes them.</summary>
    public Driver Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Stage.Input.Send(inputEvent);
        return Frames(1);
    }

    /// <summary>The buttons and entries that a player could work now.</summary>
    public IEnumerable<Widget> Reachable() =>
        Stage.Active<Widget>().ToList().Where(widget => widget is Button or TextEntry && widget.IsReachable);

    /// <summary>The object of this name: an active one if there is one, else any.</summary>
    public Node Find(string name) => Nodes().Where(node => node.Name == name).OrderBy(node => !node.IsActive).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing is named \"{name}\".");

    public bool Shows(string name) => Nodes().Any(node => node.IsActive && node.Name == name);

    public bool ShowsText(string text) => Stage.Active<Label>().ToList().Exists(label => label.Text == text);

    /// <summary>The components of a type in the scene, active or not.</summary>
    public IEnumerable<T> All<T>() => Nodes().SelectMany(node => node.Components.ToArray()).OfType<T>();

    public T The<T>() => All<T>().Single();

    IEnumerable<Node> Nodes() => Stage.World.Tree().Concat(Stage.Screen.Tree());

    bool ScrollTo(Widget widget)
    {
        var list = Stage.Active<ScrollList>().ToList().Find(list => list.Content.Tree().Contains(widget.Node));
        if (list is null)
            return false;
        list.Value = 0;
        for (var step = 1; step <= 50 && !widget.IsReachable; step++)
            list.Value = step / 50f;
        return widget.IsReachable;
    }
}
