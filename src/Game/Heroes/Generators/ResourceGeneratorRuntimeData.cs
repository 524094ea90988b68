namespace Hearthmarch.Heroes.Generators;

/// <summary>The saved state of a generator that has been switched on at least once.</summary>
public class ResourceGeneratorRuntimeData
{
    public string generatorId = "";
    public bool isActive;
    public int generatorLevel;
    public DateTime generatorLastIncome;

    /// <summary>The fraction of a unit that is produced but not yet paid.</summary>
    public double generationPile;

    /// <summary>When the double check next expects a unit.</summary>
    public DateTime generatorNextIncome;
}

/// <summary>The saved state that all generators share.</summary>
public class ResourceGenerationGeneralSaveData
{
    /// <summary>Seconds gathered towards the next tick.</summary>
    public float resourceGenerationTimer;
}
