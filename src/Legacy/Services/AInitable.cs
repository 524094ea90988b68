using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Legacy.Services;

/// <summary>A member of the init tree that is ready, or not, as soon as it is asked.</summary>
public abstract class AInitable : IInitable
{
    public event Action<IInitable> InitedEvent = delegate { };

    public bool IsInited { get; private set; }

    public List<IInitable>? NestedInitables { get; set; }

    public void Init()
    {
        if (!IsInited && TrySetUp())
        {
            IsInited = true;
            InitedEvent(this);
        }
    }

    /// <summary>Does nothing, unless the member can be set up again.</summary>
    public virtual void ReInit()
    {
    }

    public virtual void OnInitedAllHandler()
    {
    }

    /// <summary>A member that returns false never reports, and its tree never completes.</summary>
    protected abstract bool TrySetUp();

    protected void InitAgain()
    {
        IsInited = false;
        Init();
    }
}
