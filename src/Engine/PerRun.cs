namespace Hearthmarch.Engine;

/// <summary>A holder for static state that is made anew for each <see cref="Runtime"/>, so that one process can start the game again.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber)
            {
                Value = create();
            }

            return value;
        }
        set
        {
            this.value = value;
            run = Runtime.RunNumber;
        }
    }
}
