namespace Hearthmarch.Engine.Assets;

/// <summary>A way to make a node tree: either the address of a registered factory, or a factory given in code.</summary>
public sealed record Template
{
    private readonly Func<Node>? build;

    private Template(string address, Func<Node>? build) => (Address, this.build) = (address, build);

    public string Address { get; }

    public bool Exists => build is not null || Templates.Contains(Address);

    public static Template At(string address) => new(address, null);

    /// <summary>A template that data never refers to, such as a list's row.</summary>
    public static Template Of(string name, Func<Node> build) => new(name, build);

    /// <summary>Makes the tree detached, so that it can be set up before its components get their first calls.</summary>
    public Node Build() => build?.Invoke() ?? Templates.Build(Address);

    public Node Instantiate(Node parent) => parent.AddChild(Build());

    /// <summary>Makes the tree and returns the component of that type on its top node.</summary>
    public T Instantiate<T>(Node parent)
        where T : class => Instantiate(parent).Require<T>();

    /// <summary>Makes the tree on the next step. The callback gets null when that failed or the parent has gone.</summary>
    public void InstantiateLater(Node parent, Action<Node?> done) => Runtime.Current.Post(() =>
    {
        Node? instance = null;
        if (!IsGoing(parent))
        {
            Log.Guard(() => instance = Instantiate(parent));
        }

        done(instance);
    });

    public override string ToString() => Address;

    // A parent whose destruction was asked for would take the new tree with it at the end of this very step.
    private static bool IsGoing(Node? node) => node is not null && (node.IsDoomed || IsGoing(node.Parent));
}
