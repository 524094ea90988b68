using Hearthmarch.Core;

namespace Hearthmarch.BattleModes.Story;

/// <summary>A marker on the map and the story battle ids and dungeon names that it stands for.</summary>
public class MapBattleItemData(List<string> battlesIdList, Node mapItem)
{
    public List<string> battlesIdList = battlesIdList;
    public Node mapItem = mapItem;
}

/// <summary>Shows the map's markers of the battles that can be fought now.</summary>
public class MapBattlesComponent(List<MapBattleItemData> battleItemsData) : Component
{
    private const float RegistrationRetry = 0.1f;

    private pBattlesController? controller;

    public void ActualizeBattlesList(List<string> plotBattleIds, List<string> dungeonNames)
    {
        foreach (var marker in battleItemsData)
        {
            marker.mapItem.SetActive(marker.battlesIdList.Exists(id => plotBattleIds.Contains(id) || dungeonNames.Contains(id)));
        }
    }

    protected override void OnStart() => StartRoutine(Register());

    protected override void OnDestroyed() => controller?.UnregisterBattleMapComponent(this);

    private IEnumerable<Wait> Register()
    {
        while (!pApp.IspAppInited)
        {
            yield return Wait.Seconds(RegistrationRetry);
        }

        controller = pApp.BattlesController;
        controller.RegisterBattleMapComponent(this);
    }
}
