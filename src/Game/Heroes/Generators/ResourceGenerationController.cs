/*
 * Keeps the generators' state and decides when they are paid. Init fetches the configuration and
 * Load restores the state; until both have succeeded, OnUpdate does nothing. While the game has
 * focus, OnUpdate gathers frame time and pays one tick whenever enough has built up. Time away is
 * paid by CalculateOfflineIncome, at the first map entry after loading a save and whenever focus
 * returns later. The small lookups at the end serve the income, reminder and switching code.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Heroes.Generators;

/// <summary>Turns time into resources and tickets: tick by tick while the game runs, and at once for the time away.</summary>
public partial class ResourceGenerationController : pIInitable, IUpdatable, pISavable
{
    /// <summary>
    /// Keyed by generator id. An entry appears at the first activation and stays when the generator
    /// is switched off.
    /// </summary>
    private OrderedDictionary<string, ResourceGeneratorRuntimeData> generatorsData = [];
    private ResourceGenerationConfig? resourceGenerationConfig;
    private ResourceGenerationGeneralSaveData resourceGeneratorSaveData = new();
    private bool isLoaded;

    // A loaded game pays the time away at its first map entry, and must not tick before that.
    private bool isGameLoaded;

    /// <summary>Raised whenever a generator is switched on.</summary>
    public event Action OnResourceGeneratorsModelUpdatedEvent = delegate { };

    public string SavableId => "ResourceGenerationController";

    public bool IsActiveAndAlive => true;

    private static DateTime Now => pApp.TimeService.CurrentTime;

    private bool IsReady => isLoaded && resourceGenerationConfig is not null;

    private ResourceGenerationConfig Config =>
        resourceGenerationConfig ?? throw new InvalidOperationException("The generators have no configuration.");

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out resourceGenerationConfig);

    /// <summary>
    /// Load reads these two by position, so their order must stay the same or existing saves will
    /// no longer be read properly.
    /// </summary>
    public List<object?> Save() => [generatorsData, resourceGeneratorSaveData];

    public void Load(List<object?>? savedData)
    {
        // Removing a handler that is not attached does nothing, so this is harmless on the first
        // load, and it keeps a repeated load from attaching the handler twice.
        pApp.GameStateManager.StateChangedEvent -= GameStateChangedHandler;
        generatorsData = [];
        resourceGeneratorSaveData = new();
        // Without usable saved data there is no time away to pay, so ticking may begin at once.
        isGameLoaded = true;
        if (savedData is { Count: >= 2 })
        {
            generatorsData = Json.Convert<OrderedDictionary<string, ResourceGeneratorRuntimeData>>(savedData[0]) ?? [];
            resourceGeneratorSaveData = ReadSharedState(savedData[1]);
            isGameLoaded = false;
            pApp.GameStateManager.StateChangedEvent += GameStateChangedHandler;
        }

        isLoaded = true;
    }

    public void OnUpdate()
    {
        // Frame time is not gathered without focus; that stretch is paid as offline income when
        // focus returns.
        if (!IsReady || !isGameLoaded || !Runtime.Current.HasFocus || generatorsData.Count == 0)
        {
            return;
        }

        float tick = Config.resourceGenerationTickTime;
        resourceGeneratorSaveData.resourceGenerationTimer += GameTime.Delta;
        if (resourceGeneratorSaveData.resourceGenerationTimer >= tick)
        {
            // Subtracting keeps the overshoot: with a tick of 1 second, a timer at 1.25 goes on
            // from 0.25. One tick at most is paid per call, so after a long frame the surplus is
            // worked off over the next calls.
            resourceGeneratorSaveData.resourceGenerationTimer -= tick;
            DoubleCheckBalanceUpdate();
            GenerateIncomeOnAllGenerators(isOfflineIncome: false, tick);
            DoubleCheckGeneration();
        }
    }

    public void OnApplicationFocusChanged(bool hasFocus)
    {
        // Before the first map entry this is skipped, because GameStateChangedHandler will pay the
        // time away itself.
        if (hasFocus && isGameLoaded)
        {
            CalculateOfflineIncome();
        }
    }

    /// <summary>
    /// The 0 is not used: offline, each generator's seconds come from TakeSecondsAway.
    /// </summary>
    public void CalculateOfflineIncome() => GenerateIncomeOnAllGenerators(isOfflineIncome: true, 0);

    public bool TryGetGeneratorIncomePerMinute(string generatorId, out float value)
    {
        var generator = ActiveGenerator(generatorId);
        // A running generator without a configuration gives 0 and still returns true.
        value = generator is null ? 0 : (RateOf(generator) ?? 0) * 60;
        return generator is not null;
    }

    /// <summary>Whole seconds, or -1 for a generator that is not running.</summary>
    public int GetTimeToGenerateNextUnit(string generatorId)
    {
        if (ActiveGenerator(generatorId) is not { } generator || RateOf(generator) is not { } rate)
        {
            return -1;
        }

        // Gives 0 once another second would complete the unit. Otherwise a pile of 0.5 at 0.125 a
        // second gives 0.5 / 0.125 = 4, with any fraction of a second cut off.
        return generator.generationPile + rate >= 1 ? 0 : (int)((1 - generator.generationPile) / rate);
    }

    private static ResourceGenerationGeneralSaveData ReadSharedState(object? entry)
    {
        try
        {
            return Json.Convert<ResourceGenerationGeneralSaveData>(entry) ?? new();
        }
        catch (System.Text.Json.JsonException exception)
        {
            // Less than one tick is at stake, which is not worth falling back on the backup for.
            Log.Warning($"The generators' tick timer could not be read: {exception.Message}");
            return new();
        }
    }

    private void GameStateChangedHandler(GameStateEnum newState)
    {
        if (newState == GameStateEnum.Map)
        {
            // Detached at the first map entry, so later returns to the map do not pay again.
            // Generators are switched on before the payment, and ticking is allowed only after it.
            pApp.GameStateManager.StateChangedEvent -= GameStateChangedHandler;
            CheckStatusOnStart();
            CalculateOfflineIncome();
            isGameLoaded = true;
        }
    }

    private ResourceGeneratorRuntimeData? ActiveGenerator(string generatorId) =>
        generatorsData.GetValueOrDefault(generatorId) is { isActive: true } generator ? generator : null;

    private float? RateOf(ResourceGeneratorRuntimeData generator) =>
        Config.TryGetResourceGeneratorConfig(generator.generatorId, out var config)
            ? config.GetGenerationRateForLevel(generator.generatorLevel)
            : null;
}
