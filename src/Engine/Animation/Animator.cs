namespace Hearthmarch.Engine.Animation;

/// <summary>A small state machine: a trigger starts the state of its name on the next step, and a state may lead on to another.</summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, State> states = [];
    private readonly List<string> triggers = [];
    private Tween? tween;
    private float timeLeft;

    /// <summary>The state that it enters whenever it is switched on.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>The states' names and lengths, in the order added.</summary>
    public IEnumerable<(string Name, float Length)> Clips => states.Select(state => (state.Key, state.Value.Length));

    /// <summary>One state for each clip of the figure. All but looping and final clips lead back to the idle one.</summary>
    public static Animator For(Figure figure, string idle, params string[] finalClips)
    {
        var animator = new Animator { DefaultState = idle };
        foreach (var (name, clip) in figure.Skeleton.Clips.OrderBy(clip => clip.Key.Length))
        {
            animator.With(name, clip.length, () => figure.Play(name), clip.loop || finalClips.Contains(name) ? null : idle);
        }

        return animator;
    }

    /// <summary>Adds a state that plays a tween, which is completed if the state is left early.</summary>
    public Animator WithTween(string name, float length, Func<Tween> play, string? next = null) =>
        With(name, length, () => tween = play(), next);

    /// <param name="next">The state that follows after <paramref name="length"/> seconds; it stays when null.</param>
    public Animator With(string name, float length, Action enter, string? next = null)
    {
        states[name] = new State(length, enter, next);
        return this;
    }

    public void SetTrigger(string name)
    {
        if (!states.ContainsKey(name))
        {
            Log.Warning($"The animator of {Node.Path} has no trigger {name}.");
        }
        else if (!triggers.Contains(name))
        {
            triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    protected override void OnEnabled() => Enter(DefaultState);

    protected override void OnDisabled()
    {
        triggers.Clear();
        Enter(null);
    }

    protected override void OnUpdate()
    {
        timeLeft -= GameTime.Delta;
        if (triggers is [var trigger, ..])
        {
            triggers.RemoveAt(0);
            Enter(trigger);
        }
        else if (timeLeft <= 0 && CurrentState is not null && states[CurrentState].Next is { } next)
        {
            Enter(next);
        }
    }

    private void Enter(string? name)
    {
        tween?.Kill(complete: true);
        tween = null;
        CurrentState = name;
        if (name is not null)
        {
            timeLeft = states[name].Length;
            states[name].Enter();
        }
    }

    private sealed record State(float Length, Action Enter, string? Next);
}
