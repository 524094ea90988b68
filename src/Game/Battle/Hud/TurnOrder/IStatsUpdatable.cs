namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>A view of one unit's health, armour and highlight.</summary>
public interface IStatsUpdatable
{
    void SetStats(int hp, int armour);

    void UpdateHealth(int currentHP);

    void UpdateArmour(int currentArmour);

    void UpdateHighLightStatus(bool isHighlighted, bool isTemporaryHighlight);
}
