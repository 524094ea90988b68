namespace Hearthmarch.Engine.Scene;

/// <summary>Loads and unloads named node trees. A request is carried out on the next step, never inside the call.</summary>
public static class Scenes
{
    private static readonly PerRun<Dictionary<string, Func<Node>>> Factories = new(() => []);
    private static readonly PerRun<OrderedDictionary<string, Node>> Loaded = new(() => []);
    private static readonly PerRun<Action?> LoadedHandlers = new(() => null);
    private static readonly PerRun<Action?> UnloadedHandlers = new(() => null);

    /// <summary>A scene has been built and its components have been created, though not yet started.</summary>
    public static event Action LoadedEvent
    {
        add => LoadedHandlers.Value += value;
        remove => LoadedHandlers.Value -= value;
    }

    public static event Action UnloadedEvent
    {
        add => UnloadedHandlers.Value += value;
        remove => UnloadedHandlers.Value -= value;
    }

    public static void Register(string name, Func<Node> build) => Factories.Value[name] = build;

    public static bool IsLoaded(string name) => Loaded.Value.ContainsKey(name);

    public static Node? RootOf(string name) => Loaded.Value.GetValueOrDefault(name);

    /// <summary>Loads a scene beside the others when additive, otherwise in their place. A loaded scene is loaded afresh.</summary>
    public static void Load(string name, bool additive = false, Action? done = null) => Runtime.Current.Post(() =>
    {
        if (!Factories.Value.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        foreach (var loaded in Loaded.Value.Keys.Where(loaded => !additive || loaded == name).ToList())
        {
            Remove(loaded);
        }

        var root = Loaded.Value[name] = build().Named(name);
        root.SetParent(Runtime.Current.Root);
        Log.Guard(LoadedHandlers.Value);
        done?.Invoke();
    });

    public static void Unload(string name, Action? done = null) => Runtime.Current.Post(() =>
    {
        Remove(name);
        done?.Invoke();
    });

    private static void Remove(string name)
    {
        if (Loaded.Value.Remove(name, out var root))
        {
            root.DestroyNow();
            Log.Guard(UnloadedHandlers.Value);
        }
    }
}
