namespace TitanLane.Engine;

/// <summary>
/// An object of a scene. Under <see cref="Stage.World"/> it has a position in world units (y up); under
/// <see cref="Stage.Screen"/> it has a <see cref="Place"/> in layout pixels (y down).
/// </summary>
public sealed class Node
{
    List<Node>? children;
    Component[] components = [];
    Vector2 localPosition;
    Vector2 position;
    bool facesLeft;

    internal Node(Stage stage, Node? parent, string name)
    {
        Stage = stage;
        Parent = parent;
        Name = name;
        IsActive = parent?.IsActive ?? true;
        IsOnScreen = parent?.IsOnScreen ?? false;
        Follow();
    }

    public Stage Stage { get; }
    public Node? Parent { get; }
    public string Name { get; }
    public string Tag { get; set; } = "";
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often it has become active again; whatever belongs to an earlier count is stale.</summary>
    public int Activations { get; private set; }

    /// <summary>Set on a direct child of a root, keeps it through scene loads.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsOnScreen { get; internal init; }
    public Place Place { get; set; } = Place.Fill();

    /// <summary>The rectangle that a screen object covers.</summary>
    public Rect Bounds => Place.Within(Parent?.Bounds ?? new Rect(Vector2.Zero, Stage.ScreenSize));

    /// <summary>The position relative to the parent, with x running the way the parent faces.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Follow();
        }
    }

    public Vector2 Position
    {
        get => position;
        set
        {
            if (position != value)
                LocalPosition = Parent is null ? value : Parent.Turned(value - Parent.position);
        }
    }

    public float X
    {
        get => position.X;
        set => Position = new(value, position.Y);
    }

    /// <summary>Facing left mirrors the x of everything below.</summary>
    public bool FacesLeft
    {
        get => facesLeft;
        set
        {
            if (facesLeft == value)
                return;
            facesLeft = value;
            Follow();
        }
    }

    /// <summary>Whether its own facing and its ancestors' add up to a mirror image.</summary>
    public bool IsMirrored { get; private set; }

    internal bool HearsContacts { get; set; }

    public Node Child(string name, float x = 0, float y = 0)
    {
        var child = new Node(Stage, this, name) { LocalPosition = new(x, y) };
        (children ??= []).Add(child);
        return child;
    }

    public Node Child(string name, Place place)
    {
        var child = Child(name);
        child.Place = place;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        return component;
    }

    /// <summary><see cref="Add"/> for chains that go on with the object.</summary>
    public Node With(Component component) => Add(component).Node;

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This object and all below it, on or off, parents first.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public Node SwitchOn() => Switch(true);

    public Node SwitchOff() => Switch(false);

    public Node Switch(bool on)
    {
        if (IsOn != on)
        {
            IsOn = on;
            RefreshActivity();
        }
        return this;
    }

    /// <summary>Removes it and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            Stage.Doom(this);
    }

    /// <summary>An offset in the object's own direction, as an offset in the world.</summary>
    public Vector2 Turned(Vector2 offset) => IsMirrored ? new(-offset.X, offset.Y) : offset;

    public override string ToString() => Name;

    internal void Remove()
    {
        Parent?.children?.Remove(this);
        Release();
    }

    void Release()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in components)
            component.Detach();
        children?.ForEach(static child => child.Release());
    }

    void RefreshActivity()
    {
        var active = IsOn && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Activations++;
        foreach (var component in components)
            component.ActivityChanged();
        children?.ForEach(static child => child.RefreshActivity());
    }

    void Follow()
    {
        position = Parent is null ? localPosition : Parent.position + Parent.Turned(localPosition);
        IsMirrored = facesLeft ^ (Parent?.IsMirrored ?? false);
        if (children is null)
            return;
        foreach (var child in children)
            child.Follow();
    }
}
