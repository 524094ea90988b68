using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>Someone who may be met on a stage, in the stage's frame. It shows no level, since that differs from battle to battle.</summary>
public sealed class MirrorTowerEnemyItem(FighterPortrait portrait) : UiComponent
{
    public static UiNode Build(out MirrorTowerEnemyItem item) =>
        FighterPortrait.Build(out var portrait, 132).With(item = new MirrorTowerEnemyItem(portrait));

    public void Init(Picture face, CharacterClassEnum enemyClass, Rarity stage) => portrait.Show(face, enemyClass, stage, level: null);
}
