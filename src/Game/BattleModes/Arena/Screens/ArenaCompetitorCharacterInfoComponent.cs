/*
 * Shows one hero of a rival as a hostile portrait: Build wraps a new portrait in the component,
 * and Init later looks up the hero's icon and fills the portrait with it.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>One hero of a rival.</summary>
public sealed class ArenaCompetitorCharacterInfoComponent(FighterPortrait portrait) : UiComponent
{
    public static UiNode Build(out ArenaCompetitorCharacterInfoComponent slot) =>
        FighterPortrait.Build(out var portrait, 112, isHostile: true).With(slot = new ArenaCompetitorCharacterInfoComponent(portrait));

    public void Init(PlayableCharacterEnemyRosterItem hero)
    {
        // The portrait is drawn only when an icon is found for the hero's character id.
        if (pApp.CharactersController.TryGetCharacterIconSprite(hero.playableEnemyId.GetCharacterId, out var face))
        {
            portrait.Show(face, hero.playableEnemyId.characterClass, hero.enemyRarity, hero.EnemyLevel);
        }
    }
}
