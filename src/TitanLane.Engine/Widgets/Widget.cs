namespace TitanLane.Engine;

/// <summary>Takes the pointer within its screen object's rectangle, unless another widget lies on top.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether it shows, and no other widget lies over its middle.</summary>
    public bool IsReachable => Node.IsActive && At(Stage.Screen, Node.Bounds.Centre) == this;

    internal virtual void PointerDown(Vector2 point) { }

    internal virtual void PointerMove(Vector2 point) { }

    /// <summary>The pointer has let go of it: over it, or elsewhere or against its will.</summary>
    internal virtual void PointerUp(bool over) { }

    /// <summary>The topmost widget under a point.</summary>
    internal static Widget? At(Node root, Vector2 point) => At(root, root.Bounds, point);

    /// <summary>The scroll list that it is or lies in.</summary>
    internal ScrollList? EnclosingList()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Find<ScrollList>() is { } list)
                return list;
        }
        return null;
    }

    static Widget? At(Node node, Rect bounds, Vector2 point)
    {
        var own = node.Find<Widget>();
        var inside = bounds.Contains(point);
        if (own is ScrollList && !inside)
            return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsActive && At(children[i], children[i].Place.Within(bounds), point) is { } hit)
                return hit;
        }
        return inside ? own : null;
    }
}

/// <summary>Swallows clicks, and keeps the keys from the buttons beneath it.</summary>
public sealed class Panel : Widget;
