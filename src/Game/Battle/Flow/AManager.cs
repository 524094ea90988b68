/*
 * Gives managers a guarded start: Init takes effect once and announces it, and ReInit clears the
 * flag to run it again.
 */
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Battle.Flow;

/// <summary>One of the battle's managers, started and found through the <see cref="ManagersProvider"/>.</summary>
public abstract class AManager : Component, IInitable
{
    public event Action<IInitable> InitedEvent = delegate { };

    public bool IsInited { get; protected set; }

    public List<IInitable>? NestedInitables { get; set; }

    public virtual void Init()
    {
        if (IsInited)
        {
            return;
        }

        // Set before the event, so a handler that calls Init again returns at the guard.
        IsInited = true;
        InitedEvent(this);
    }

    public virtual void ReInit()
    {
        IsInited = false;
        Init();
    }

    public virtual void OnInitedAllHandler()
    {
    }
}
