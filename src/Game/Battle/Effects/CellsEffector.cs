using Hearthmarch.Battle.Board;

namespace Hearthmarch.Battle.Effects;

/// <summary>The effects that lie on cells. They stay for the whole battle and pass to a unit that ends a walk there.</summary>
public class CellsEffector : AEffector
{
    public override void AddOrUpdateEffect(IBattleObject battleObject, AEffect effect, bool isSelfBuff)
    {
        if (battleObject is Cell cell && !TryRefresh(cell, effect))
        {
            AEffect instance = effect.Instantiate();
            instance.Init(null, null, null);
            Keep(cell, instance);
        }
    }

    public override void ApplyEffects(IBattleObject battleObject, Action? callback) =>
        GetEffects(battleObject).ForEach(effect => effect.SpendDurationOnce());

    public override List<AEffect> GetEffects(IBattleObject battleObject) => battleObject is Cell ? EffectsOf(battleObject) : [];
}
