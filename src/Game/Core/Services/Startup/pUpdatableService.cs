namespace Hearthmarch.Core.Services.Startup;

/// <summary>The per-frame loop of plain objects. It ticks them in the order of their registration, while the game is active.</summary>
public sealed class pUpdatableService : Component, pIInitable
{
    private readonly List<IUpdatable> updatablesList = [];
    private bool isGameActive;

    public event Action<bool> OnGameActiveStateChangedEvent = delegate { };

    public void Init()
    {
        updatablesList.Clear();
        isGameActive = false;
    }

    public void AddUpdatable(IUpdatable updatable)
    {
        if (updatablesList.Contains(updatable))
        {
            Log.Warning($"[pUpdatableService] Updatables list already contain item {updatable} but trying to duplicate it");
            return;
        }

        updatablesList.Add(updatable);
    }

    public void RemoveUpdatable(IUpdatable updatable)
    {
        if (!updatablesList.Remove(updatable))
        {
            Log.Warning($"[pUpdatableService] Updatables list don't contain item {updatable} but trying to remove it");
        }
    }

    public void ChangeGameStatus(bool isGameActive)
    {
        this.isGameActive = isGameActive;
        OnGameActiveStateChangedEvent(isGameActive);
    }

    protected override void OnUpdate()
    {
        if (!isGameActive)
        {
            return;
        }

        foreach (var updatable in updatablesList)
        {
            if (updatable.IsActiveAndAlive)
            {
                updatable.OnUpdate();
            }
        }
    }

    // Before the save has loaded the features have nothing to tick with, so a window restored that early starts nothing.
    protected override void OnFocusChanged(bool hasFocus) => ChangeGameStatus(hasFocus && pApp.SaveService.IsLoaded);
}
