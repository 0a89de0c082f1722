namespace TitanLane.Engine;

/// <summary>A scene: its name, and how to put its objects on an empty stage.</summary>
public sealed record Scene(string Name, Action<Stage> Build);

/// <summary>The running game: the objects of the current scene and the frame that moves them.</summary>
public sealed class Stage
{
    /// <summary>The length of a frame in seconds.</summary>
    public const double FixedStep = 1.0 / 60;

    /// <summary>The screen that layouts are written for. A window of another shape adds to one of its sides.</summary>
    public static readonly Vector2 LayoutSize = new(1280, 720);

    readonly IReadOnlyList<Scene> scenes;
    readonly List<Node> doomed = [];
    readonly List<Template> templates = [];
    int? requestedScene;
    long savedRevision;

    public Stage(IReadOnlyList<Scene> scenes, Preferences? preferences = null, Host? host = null, int seed = 0)
    {
        this.scenes = scenes;
        Preferences = preferences ?? new();
        Host = host ?? new();
        Random = new(seed);
        World = new(this, null, nameof(World));
        Screen = new(this, null, nameof(Screen)) { IsOnScreen = true };
        Input = new(this);
        Routines = new(Clock);
        savedRevision = Preferences.Revision;
    }

    /// <summary>Raised when a scene has been built and its creation steps have run.</summary>
    public event Action? SceneLoaded;

    /// <summary>The root of what the camera sees.</summary>
    public Node World { get; }

    /// <summary>The root of the interface. Later children lie on top of earlier ones.</summary>
    public Node Screen { get; }

    /// <summary>The window in layout pixels: at least <see cref="LayoutSize"/> each way.</summary>
    public Vector2 ScreenSize { get; set; } = LayoutSize;

    public Clock Clock { get; } = new();
    public Input Input { get; }
    public Preferences Preferences { get; }
    public Catalogue Catalogue { get; } = new();
    public Host Host { get; }
    public ILog Log => Host.Log;

    /// <summary>The only source of chance that rules may use.</summary>
    public Random Random { get; }

    /// <summary>The index of the current scene; -1 before the first is loaded.</summary>
    public int SceneIndex { get; private set; } = -1;

    public IReadOnlyList<Template> Templates => templates;

    /// <summary>The active camera of the highest priority.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Active<Camera>())
                best = best is null || camera.Priority > best.Priority ? camera : best;
            return best;
        }
    }

    internal ComponentIndex Components { get; } = new();
    internal ContactSweep Contacts { get; } = new();
    internal RoutineRunner Routines { get; }

    public ActiveComponents<T> Active<T>() where T : Component => new(Components.OfType(typeof(T)));

    /// <summary>Declares a template of this scene. Do so once, when the scene is built, not from a copy.</summary>
    public Template Template(string name, Action<Node> build)
    {
        templates.Add(new(this, name, build));
        return templates[^1];
    }

    /// <summary>Asks for a scene, which replaces this one at the end of the frame.</summary>
    public void RequestScene(int index)
    {
        if (index >= 0 && index < scenes.Count)
            requestedScene = index;
        else
            Log.Error($"There is no scene {index}.");
    }

    public void RequestScene(string name)
    {
        var index = scenes.Select(scene => scene.Name).ToList().IndexOf(name);
        if (index >= 0)
            requestedScene = index;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Loads the first scene, at once. Within a frame, use <see cref="RequestScene(int)"/>.</summary>
    public void Open(int index)
    {
        foreach (var node in World.Children.Concat(Screen.Children).Where(node => !node.OutlivesScene))
            node.Destroy();
        RemoveDoomed();
        templates.Clear();
        requestedScene = null;
        SceneIndex = index;
        Clock.Scale = 1;
        scenes[index].Build(this);
        Components.RunCreationSteps();
        SceneLoaded?.Invoke();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(double seconds = FixedStep)
    {
        Clock.BeginFrame();
        Input.Dispatch();
        Clock.Advance(seconds);
        Components.RunCreationSteps();
        if (Clock.FrameTime > 0)
        {
            Components.RunPhysicsSteps();
            foreach (var body in Active<Body>())
                body.Move((float)Clock.FrameTime);
            Contacts.Step();
        }
        Components.RunFrameSteps();
        Routines.ResumeDue();
        RemoveDoomed();
        SaveChanges();
        if (requestedScene is { } index)
        {
            Open(index);
            SaveChanges();
        }
    }

    internal void Doom(Node node) => doomed.Add(node);

    void RemoveDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Remove();
        doomed.Clear();
        Components.Compact();
    }

    void SaveChanges()
    {
        if (savedRevision == Preferences.Revision)
            return;
        savedRevision = Preferences.Revision;
        Host.Saves?.Save(Preferences.Snapshot());
    }
}
