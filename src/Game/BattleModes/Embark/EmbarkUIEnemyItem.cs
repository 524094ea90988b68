/*
 * Shows one enemy with its portrait, count and level, above a chevron indicator. SetupEnemyItem
 * runs first and works out the enemy's power; EmbarkUI then reads that power, compares it with the
 * party and sends the rating back through UpdateEnemyComplexity.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One enemy of the coming battle, and how it measures up to the picked heroes.</summary>
public sealed class EmbarkUIEnemyItem : UiComponent
{
    private FighterPortrait portrait = null!;
    private Label enemyCountText = null!;
    private ChevronController chevronController = null!;

    /// <summary>
    /// Stays 0 until SetupEnemyItem finds the enemy's data, and a card at 0 adds nothing to the
    /// enemies' total.
    /// </summary>
    public int EnemyPowerLevel { get; private set; }

    public static UiNode Build(out EmbarkUIEnemyItem card)
    {
        var view = card = new EmbarkUIEnemyItem();
        return Column(Space.Tight,
                FighterPortrait.Build(out view.portrait, 156, isHostile: true)
                    .Containing(Text(out view.enemyCountText, Style.Small).At(Anchor.BottomLeft, 16, 14)),
                ChevronController.Build(out view.chevronController))
            .Named("Enemy")
            .With(view);
    }

    public void SetupEnemyItem(EnemyRosterItem entry)
    {
        var heroes = pApp.CharactersController;
        int level = entry.EnemyLevel;
        enemyCountText.Text = $"{entry.enemiesCount}";
        // Playable heroes who fight as enemies are looked up by another id and in other data. If
        // that lookup fails, the ordinary enemy lookup is not tried, because the else belongs to
        // the outer test.
        if (entry is PlayableCharacterEnemyRosterItem { playableEnemyId: var heroId })
        {
            if (heroes.TryGetPlayableEnemyData(heroId.GetCharacterId, out var hero))
            {
                EnemyPowerLevel = heroes.CalculateCharacterPower(heroId.GetCharacterId, true, level, true);
                portrait.Show(hero.CharacterIcon, heroId.characterClass, entry.enemyRarity, level);
            }
        }
        else if (heroes.TryGetEnemyData(entry.enemyId.GetEnemyId, out var enemy))
        {
            EnemyPowerLevel = heroes.CalculateCharacterPower(entry.enemyId.GetEnemyId, false, level, false);
            portrait.Show(enemy.EnemyIcon, entry.enemyId.enemyClass, entry.enemyRarity, level);
        }
    }

    /// <summary>
    /// Comes again after each change of the party, while the enemy's own power stays as it was.
    /// </summary>
    public void UpdateEnemyComplexity(int level) => chevronController.SetChevronLevel(level);
}
