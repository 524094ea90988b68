namespace Hearthmarch.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. What is due at one instant runs in the order added, and nothing is skipped.</summary>
public sealed class Sequence : Tween
{
    private const double Tolerance = 1e-5;

    // Sorted by start time, and by order of adding within one instant.
    private readonly List<Entry> entries = [];
    private float length;
    private float lastAppendAt;
    private int begun;

    internal Sequence()
    {
    }

    public override float Duration => length;

    /// <summary>Adds a tween at the end. A null tween adds nothing.</summary>
    public Sequence Append(Tween? tween) => tween is null ? this : Insert(lastAppendAt = length, tween);

    /// <summary>Adds a tween that starts with whatever was appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendAt, tween);

    public Sequence Insert(float at, Tween? tween)
    {
        if (tween is null)
        {
            return this;
        }

        if (tween.Owner is not null || tween == this)
        {
            throw new InvalidOperationException("A tween can be part of one sequence only.");
        }

        tween.Owner = this;
        tween.Loops = Math.Max(tween.Loops, 1);
        return Add(new Entry(Math.Max(0, at), tween, null), tween.TotalDuration);
    }

    public Sequence Prepend(Tween tween) => PrependInterval(tween.TotalDuration).Insert(0, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendAt = length;
        length += seconds > 0 ? seconds : 0;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0, seconds);
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i] = entries[i] with { At = entries[i].At + seconds };
        }

        length += seconds;
        lastAppendAt += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(lastAppendAt = length, callback);

    public Sequence JoinCallback(Action? callback) => InsertCallback(lastAppendAt, callback);

    public Sequence PrependCallback(Action? callback)
    {
        entries.Insert(0, new Entry(0, null, callback));
        return this;
    }

    public Sequence InsertCallback(float at, Action? callback) => Add(new Entry(Math.Max(0, at), null, callback), 0);

    private protected override void PlayLoop(double time)
    {
        while (IsActive && begun < entries.Count && entries[begun].At <= time + Tolerance)
        {
            // Whatever is under way catches up first, so each entry meets the state of its own instant.
            var entry = entries[begun];
            SeekBegun(entry.At);
            begun++;
            if (IsActive)
            {
                Log.Guard(entry.Callback);
            }
        }

        SeekBegun(time);
    }

    private protected override void ShowLoop(double time)
    {
        // Backwards through those not reached, then forwards through the rest: of two tweens on one value, the current one wins.
        for (var i = entries.Count - 1; i >= 0 && entries[i].At > time; i--)
        {
            entries[i].Tween?.Show(0);
        }

        for (var i = 0; i < entries.Count && entries[i].At <= time; i++)
        {
            entries[i].Tween?.Show(time - entries[i].At);
        }
    }

    private protected override void BeginLoop()
    {
        begun = 0;
        foreach (var entry in entries)
        {
            entry.Tween?.Rewind();
        }
    }

    private void SeekBegun(double time)
    {
        for (var i = 0; i < begun && IsActive; i++)
        {
            entries[i].Tween?.Seek(time - entries[i].At);
        }
    }

    private Sequence Add(Entry entry, float duration)
    {
        var index = entries.Count;
        while (index > begun && entries[index - 1].At > entry.At + Tolerance)
        {
            index--;
        }

        entries.Insert(index, entry);
        length = Math.Max(length, entry.At + duration);
        return this;
    }

    private readonly record struct Entry(float At, Tween? Tween, Action? Callback);
}
