namespace Hearthmarch.Core.Services.Startup;

/// <summary>Something that initialises itself, at once or later, and reports when it has.</summary>
public interface IInitable
{
    bool IsInited { get; }

    /// <summary>Initables that depend on this one and start after it has reported.</summary>
    List<IInitable>? NestedInitables { get; set; }

    event Action<IInitable> InitedEvent;

    void Init();

    void ReInit();

    /// <summary>Called once everything that started together with this one has reported.</summary>
    void OnInitedAllHandler();
}
