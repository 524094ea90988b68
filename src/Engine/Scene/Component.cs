namespace Hearthmarch.Engine.Scene;

/// <summary>Behaviour or looks attached to a <see cref="Scene.Node"/>.</summary>
public abstract class Component : IDestroyable
{
    private Node? node;
    private List<Routine>? routines;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsAttached => node is not null;

    /// <summary>A disabled component gets no updates and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListedForUpdate { get; set; }

    /// <summary>Runs the routine to its first wait. Under an inactive node nothing runs, and the routine returned has ended.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its node at the end of the step.</summary>
    public void Remove() => Runtime.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {node?.Name}";

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        }

        node = owner;
    }

    /// <summary>Makes whichever calls are owed. Any of them may switch the node again, so the state is read anew after each.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed)
        {
            return;
        }

        if (!node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Log.Guard(this, static self => self.OnCreated());
        }

        SetRunning(Enabled && node.ActiveInHierarchy && !IsDestroyed);
    }

    internal void RaiseStart()
    {
        if (IsActiveAndEnabled && !IsStarted)
        {
            IsStarted = true;
            Log.Guard(this, static self => self.OnStart());
        }
    }

    internal void RaiseUpdate() => Log.Guard(this, static self => self.OnUpdate());

    internal void RaiseLateUpdate() => Log.Guard(this, static self => self.OnLateUpdate());

    internal void RaiseFocusChanged(bool hasFocus)
    {
        if (!IsDestroyed)
        {
            OnFocusChanged(hasFocus);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        if (isCreated)
        {
            Log.Guard(this, static self => self.OnDestroyed());
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>Once, when the node is first active in a live tree. The whole template is built by then.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After the step's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that got <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    private void SetRunning(bool isRunning)
    {
        if (IsActiveAndEnabled == isRunning)
        {
            return;
        }

        IsActiveAndEnabled = isRunning;
        if (isRunning)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisabled());
        }
    }
}
