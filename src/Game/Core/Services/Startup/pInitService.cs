/*
 * Keeps two lists of initables, one run by InitAll and one by OnConfigsLoadedHandler, each in
 * order of registration. Add calls Init itself when that list's phase has already run. An Init
 * must not add to or remove from the list being run, because List.ForEach then throws.
 */
namespace Hearthmarch.Core.Services.Startup;

/// <summary>Starts the services in two phases: at start-up, and once configuration has loaded. A late comer starts at once.</summary>
public sealed class pInitService
{
    private readonly List<pIInitable> initablesList = [];
    private readonly List<pIInitable> initablesOnConfigList = [];
    private bool isInited;
    private bool configsLoaded;

    public void AddInitable(pIInitable initable) => Add(initablesList, initable, hasPhaseRun: isInited);

    public void AddInitableOnConfigsLoaded(pIInitable initable) =>
        Add(initablesOnConfigList, initable, hasPhaseRun: isInited && configsLoaded);

    /// <summary>
    /// Only takes it off the list; an Init that has already run is not undone.
    /// </summary>
    public void RemoveInitable(pIInitable initable) => initablesList.Remove(initable);

    public void RemoveOnConfigLoadedInitable(pIInitable initable) => initablesOnConfigList.Remove(initable);

    public void InitAll()
    {
        initablesList.ForEach(initable => initable.Init());
        isInited = true;
    }

    public void OnConfigsLoadedHandler()
    {
        configsLoaded = true;
        initablesOnConfigList.ForEach(initable => initable.Init());
    }

    private static void Add(List<pIInitable> phase, pIInitable initable, bool hasPhaseRun)
    {
        // A second entry would be initialised twice in one phase, so it is logged and dropped.
        if (phase.Contains(initable))
        {
            Log.Error($"Initables already contains {initable} and try to add duplicate");
            return;
        }

        phase.Add(initable);
        if (hasPhaseRun)
        {
            initable.Init();
        }
    }
}
