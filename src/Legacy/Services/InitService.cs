/*
 * Walks a tree of members from its roots. Start subscribes to a member and initialises it; the
 * member's report reaches InitInternal, which starts the nested members and then checks the whole
 * tree.
 */
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Legacy.Services;

public interface IInitService
{
    event Action InitedEvent;

    bool IsInited { get; }

    void Init();

    void Reinit();
}

/// <summary>Initialises a tree: a member's nested members start once it has reported. Every report that finds the tree complete says so.</summary>
public sealed class InitService(List<IInitable> rootInitablesList) : IInitService
{
    public event Action InitedEvent = delegate { };

    /// <summary>
    /// Once true, the result is kept; until then each read walks the tree again.
    /// </summary>
    public bool IsInited => field = field || CheckInit(rootInitablesList);

    public void Init() => Start(rootInitablesList);

    /// <summary>A tree is initialised only once.</summary>
    public void Reinit()
    {
    }

    /// <summary>
    /// A null list gives null, which differs from false, so a member without nested members counts
    /// as complete.
    /// </summary>
    private static bool CheckInit(List<IInitable>? members) =>
        members?.TrueForAll(member => member.IsInited && CheckInit(member.NestedInitables)) != false;

    private static void NotifyOnEndInit(List<IInitable>? members) => members?.ForEach(member =>
    {
        member.OnInitedAllHandler();
        NotifyOnEndInit(member.NestedInitables);
    });

    private void Start(List<IInitable>? members)
    {
        foreach (var member in members?.Where(member => !member.IsInited) ?? [])
        {
            // Subscribed first, because a member may report from inside Init.
            member.InitedEvent += InitInternal;
            member.Init();
        }
    }

    private void InitInternal(IInitable member)
    {
        Start(member.NestedInitables);
        if (CheckInit(rootInitablesList))
        {
            // Subscribers hear of completion before the members' own handlers run.
            InitedEvent();
            NotifyOnEndInit(rootInitablesList);
        }
    }
}
