namespace Hearthmarch.Engine.Tweens;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// Something that plays over time, from the step after it was made. Completing it runs its callbacks and killing it does not.
/// It keeps playing on an inactive node and ends silently with a destroyed target.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private double elapsed;
    private long cycle;
    private bool isStarted;
    private bool isSeeking;
    private bool isCompletionAsked;

    private protected Tween()
    {
        BornOnFrame = GameTime.Frame;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive
    {
        get => field && Owner?.IsActive != false;
        private set;
    } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The length of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>The delay and all loops; an endless tween counts one loop.</summary>
    public float TotalDuration => Delay + (Duration * Math.Max(Loops, 1));

    public float Elapsed => (float)elapsed;

    internal long BornOnFrame { get; }

    internal Sequence? Owner { get; set; }

    internal object? Target { get; set; }

    internal object? Id { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? Curve { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    /// <summary>Jumps to the end and runs every callback on the way. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (Owner is not null || Loops == Forever)
        {
            return;
        }

        // From inside one of its own callbacks, the jump waits until that callback has returned.
        isCompletionAsked = true;
        if (!isSeeking)
        {
            Advance(0);
        }
    }

    /// <summary>Stops where it is, or first completes when asked to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever && Owner is null)
        {
            Complete();
        }
        else if (IsActive)
        {
            IsActive = false;
            Log.Guard(Ended);
        }
    }

    internal void Advance(float seconds)
    {
        isSeeking = true;
        if (!isCompletionAsked)
        {
            Seek(elapsed + seconds);
        }

        // A callback may lengthen a sequence, so the end can move while it is approached.
        while (isCompletionAsked && IsActive)
        {
            Seek(TotalDuration);
        }

        isSeeking = false;
    }

    /// <summary>Plays forward to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is IDestroyable { IsDestroyed: true })
        {
            IsActive = false;
        }

        elapsed = time;
        if (!IsActive || IsComplete || time < Delay - Tolerance)
        {
            return;
        }

        if (!isStarted)
        {
            isStarted = true;
            Log.Guard(Started);
        }

        PlayLoops(time);
        if (IsActive)
        {
            Log.Guard(Updated);
        }

        if (IsActive && IsPastEnd(time))
        {
            IsComplete = true;
            IsActive = Owner is not null;
            Log.Guard(Completed);
            Log.Guard(Ended);
        }
    }

    /// <summary>Shows the state at a time without running any callback; used on the way back of a yoyo.</summary>
    internal void Show(double time)
    {
        if (IsActive && isStarted && Target is not IDestroyable { IsDestroyed: true })
        {
            var played = Math.Clamp(time - Delay, 0, TotalDuration - Delay);
            var loop = Duration > 0 ? Math.Min((long)(played / Duration), Math.Max(Loops, 1) - 1) : 0;
            var within = played - (loop * Duration);
            ShowLoop(IsBackward(loop) ? Duration - within : within);
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop.</summary>
    internal void Rewind()
    {
        IsComplete = false;
        cycle = 0;
        BeginLoop();
    }

    private protected abstract void PlayLoop(double time);

    private protected abstract void ShowLoop(double time);

    private protected virtual void BeginLoop()
    {
    }

    private protected float Eased(float progress) => Curve?.Evaluate(progress) ?? Ease.Evaluate(progress);

    private bool IsPastEnd(double time) => Loops != Forever && time >= TotalDuration - Tolerance;

    private bool IsBackward(long loop) => LoopMode == LoopMode.Yoyo && loop % 2 == 1;

    private void PlayLoops(double time)
    {
        var isAtEnd = IsPastEnd(time);
        var played = Math.Max(0, time - Delay);
        var lastCycle = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(played / Duration) : 0;
        for (; cycle < lastCycle && IsActive; cycle++)
        {
            PlayCycle(Duration);
            BeginLoop();
        }

        if (IsActive)
        {
            PlayCycle(isAtEnd ? Duration : played - (cycle * (double)Duration));
        }
    }

    private void PlayCycle(double time)
    {
        if (IsBackward(cycle))
        {
            ShowLoop(Duration - time);
        }
        else
        {
            PlayLoop(time);
        }
    }
}
