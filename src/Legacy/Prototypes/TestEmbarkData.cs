using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Legacy.Prototypes;

/// <summary>An entry of a <see cref="TapScroll"/>, linked to its neighbours.</summary>
public abstract class ATapScrollData : IChainable
{
    public string Name = "";
    public Picture? HeroFigure;
    public string Description = "";

    public IChainable? Prev { get; set; }

    public IChainable? Next { get; set; }
}

public class SelectableHeroesScrollData : ATapScrollData
{
    public bool IsSelected;
}

public class ItemsScrollData : ATapScrollData
{
    public string TestAmmount = "";
}

public class EnemiesScrollData : ATapScrollData
{
    public string TestAmmount = "";
}

/// <summary>Made-up entries for the prototype of the embark screen.</summary>
public class TestEmbarkData : DataAsset
{
    public List<SelectableHeroesScrollData> SelectableHeroesScrollDatas = [];
    public List<ItemsScrollData> ItemsScrollDatas = [];
    public List<EnemiesScrollData> EnemiesScrollDatas = [];
}
