namespace Hearthmarch.Engine.Scene;

/// <summary>
/// A place in the scene tree that carries components. A tree is built detached and comes alive, with its components' first calls,
/// when it is attached to a live parent.
/// </summary>
public partial class Node(string name = "") : IDestroyable
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> children = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    /// <summary>The layer that picking and raycasts report. It has no bearing on drawing order.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node and all its ancestors are active and the tree is live.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is { isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    public void SetActive(bool isActive)
    {
        if (ActiveSelf != isActive && !IsDestroyed)
        {
            ActiveSelf = isActive;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Moves the node under another, as its last child. It keeps its local position unless told to stay where it is.</summary>
    public void SetParent(Node? parent, bool keepPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent == this || parent.IsUnder(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        var position = keepPosition ? Position : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepPosition)
        {
            Position = position;
        }

        RefreshActivity();
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Lifts the node out of its scene, so that it lives as long as the run.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Root);

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Destroys the node and all under it at the end of the step. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Parent?.OnChildrenChanged();
            Runtime.Current.Lifecycle.DestroyLater(this);
        }
    }

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { isRoot = true, ActiveInHierarchy = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so a disabled call still finds its neighbours.
        IsDoomed = true;
        ActiveSelf = false;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;
        Detach();
    }

    /// <summary>A child came, went, moved among its siblings or was switched.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The flags of the whole subtree change first, so that a component's first call can already use its children.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
        {
            return;
        }

        var affected = new List<Component>();
        UpdateActivityFlags(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private bool ShouldBeActive() => ActiveSelf && (isRoot || Parent is { ActiveInHierarchy: true });

    private void UpdateActivityFlags(List<Component> affected)
    {
        if (ActiveInHierarchy != ShouldBeActive())
        {
            ActiveInHierarchy = !ActiveInHierarchy;
            affected.AddRange(components);
            foreach (var child in children)
            {
                child.UpdateActivityFlags(affected);
            }
        }
    }
}
