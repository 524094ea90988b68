/*
 * Stages small battles with chosen heroes and dummy foes, casts a skill at a cell and compares
 * health, armour, points, cooldowns or effects afterwards. The game, Stage and Alone come from the
 * base class, which also fails a test whose game logged an error. A typical test notes the values,
 * calls Cast and then WaitForTurnOf, so that the results are read only once the turn has moved on.
 * Other tests read the loaded configuration and need no battle.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Core;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Screens.World.Tooltips;

namespace Hearthmarch.Tests.Battle;

public sealed class SkillTests : StagedBattleTest
{
    [Fact]
    public void EverySkillBelongsToSomeUnitAndHasItsTexts()
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out CharacterControlConfigSO? config));
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out TooltipLibrarySO? tooltips));
        List<ACharacterData> units = [.. config.characterConfigsList, .. config.enemiesConfigsList];
        List<SkillSO> skills = [.. units.SelectMany(unit => unit.characterSkills).Distinct()];

        // Distinct merges a skill that several units share, but two different skills with the same
        // enum value both stay in the list. The comparison therefore fails on a value that no unit
        // owns as well as on one claimed twice.
        Assert.Equal(Enum.GetValues<SkillsEnum>(), skills.Select(skill => skill.skill).Order());
        Assert.All(
            skills.SelectMany(skill => skill.effects.Select(effect => effect.effectTooltipId).Append(skill.tooltipID)),
            id => Assert.Contains(id, tooltips.MainLib));
        Assert.All(
            skills.Where(skill => skill.isActiveSkill).SelectMany(skill => skill.effects),
            effect => Assert.True(Localization.TryTranslate($"id_effect_{effect.effectName}", out _), effect.effectName));
        Assert.All(units, unit => Assert.NotNull(unit.characterPrefab.Build().Get<RangeFighter>()));
    }

    // A missing clip lasts no time, so a death or a blow would be over before it is seen.
    [Fact]
    public void EveryFigureHasTheClipsThatTimeItsTurns()
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out CharacterControlConfigSO? config));
        CharAnimType[] always = [CharAnimType.Idle, CharAnimType.IdleSpecial, CharAnimType.Move, CharAnimType.GetHit, CharAnimType.Dodge,
            CharAnimType.Death];
        // A missing driver or clip gives null and a clip without length gives zero, and the
        // pattern catches both. The query collects figure and clip names, so that a failure lists
        // every gap at once.
        IEnumerable<string> missing =
            from unit in config.characterConfigsList.Concat<ACharacterData>(config.enemiesConfigsList)
            let driver = unit.characterPrefab.Build().Require<RangeFighter>().CharacterAnimTranslator
            from type in always.Concat(unit.characterSkills.Select(skill => skill.CharacterCastAnimation)).Distinct()
            where driver?.GetAnimName(type) is not { animDuration: > 0 }
            select $"{unit.characterPrefab.Address} {type}";

        Assert.Empty(missing);
    }

    /// <summary>
    /// The expected string has one word per dummy, in staging order: (3, 2), (2, 3), (4, 2), (5,
    /// 2), (7, 4). The hero stands on (2, 2), so ThroughShot aimed at (3, 2) runs along row 2 and
    /// strikes the first, third and fourth, which reads "hit - hit hit -".
    /// </summary>
    [Theory]
    [InlineData("TestHuman", SkillsEnum.CircleStrike, 2, 2, "hit hit hit - -")]
    [InlineData("Isadora", SkillsEnum.ThroughShot, 3, 2, "hit - hit hit -")]
    [InlineData("FireMage", SkillsEnum.DragonBreath, 3, 2, "hit - hit hit -")]
    [InlineData("ElfBlademaster", SkillsEnum.PoisonedBlade, 3, 2, "hit hit - - -")]
    [InlineData("BountyHunter", SkillsEnum.ExplosiveBullet, 3, 2, "hit hit hit - -")]
    [InlineData("Thurdag", SkillsEnum.ChainLightning, 3, 2, "hit hit - - -")]
    [InlineData("Isadora", SkillsEnum.SniperShot, 7, 4, "- - - - hit")]
    public void ADraggedAttackStrikesItsAreaSparesAlliesAndEndsTheTurn(string hero, SkillsEnum skill, int x, int y, string expected)
    {
        var battle = Stage(
            [new(hero, 2, 2), new("TestOrk", 2, 1)],
            Dummy(3, 2), Dummy(2, 3), Dummy(4, 2), Dummy(5, 2), Dummy(7, 4));
        // These are totals of health and armour, so a blow that only dents armour still counts as
        // a hit.
        var (before, ally) = (battle.Foes.ConvertAll(Vitality), Vitality(battle.Heroes[1]));

        battle.Cast(skill, new GridPoint(x, y));
        battle.WaitForTurnOf(battle.Heroes[1]);

        Assert.Equal(expected, string.Join(' ', battle.Foes.Select((foe, index) => Vitality(foe) < before[index] ? "hit" : "-")));
        // The ally stands beside the hero on (2, 1). PoisonedBlade may cost it up to 20; for the
        // other skills both bounds are the starting total, so any change fails.
        Assert.InRange(Vitality(battle.Heroes[1]), ally - (skill == SkillsEnum.PoisonedBlade ? 20 : 0), ally);
        Assert.Equal(StagedBattle.Skill(skill).coolDown, battle.Hero.Skills.Single(entry => entry.Skill.skill == skill).Cooldown);
    }

    [Fact]
    public void AChainDealsItsFullDamageThenOneStepThenTwo()
    {
        var chain = (ChainDamagingSkillSO)StagedBattle.Skill(SkillsEnum.ChainLightning);
        chain.chainTargetsValuePerLevelConfig[0].nextTargetDamageReduction = 0.25f;
        chain.skillLevelImprovements[0].skillDamage.damageValue = 4;
        var battle = Stage([new("Thurdag", 2, 2), new("TestOrk", 0, 0)], Dummy(3, 2), Dummy(4, 2), Dummy(5, 2), Dummy(6, 2));
        // The assertion reads health alone, so armour must not soak up part of the damage.
        battle.Foes.ForEach(foe => foe.CurrentArmor = 0);

        battle.Cast(SkillsEnum.ChainLightning, new GridPoint(3, 2));
        battle.WaitForTurnOf(battle.Heroes[1]);

        // In units of the hero's DamageValue, the first dummy loses the full 4, the second 4 ×
        // 0.25 × 1 = 1 and the third 4 × 0.25 × 2 = 2. The fourth lies beyond the chain's end and
        // loses nothing.
        Assert.Equal(
            [4, 1, 2, 0], battle.Foes.Select(
                foe => (int)MathF.Round((foe.MaxHealth - foe.CurrentHealth) / (float)battle.Hero.DamageValue)));
    }

    [Fact]
    public void ASkillThatDoesNotFinishTheTurnIsFreeAndHandsTheControlsBack()
    {
        var battle = Alone("Witch");
        int points = battle.Hero.ActionPoints;

        battle.Cast(SkillsEnum.DarkHaste, battle.Hero.GridPosition);
        // The hero holds the turn before the cast as well as after it, so without this pause the
        // next wait could be satisfied before the cast has begun.
        Game.Wait(0.1f);
        battle.WaitForTurnOf(battle.Hero);

        Assert.Equal(points + 2, battle.Hero.ActionPoints);
        Assert.Equal([true, true, false], battle.Manager.Hud.SkillsPanelController.Cards.Select(card => card.interactable));
        Assert.Equal("3", Game.TextOf("DarkHaste/reloadTurnsText"));
    }

    [Fact]
    public void ASummonStandsOnTheAimedCellAndFightsByItself()
    {
        var battle = Stage([new("Witch", 0, 2)], Dummy(5, 0));
        battle.Foe.startActionPoints = 0;

        battle.Cast(SkillsEnum.ShadowInvocation, new GridPoint(2, 2));
        Game.WaitUntil(() => battle.Manager.AllObjects.Any(unit => unit.ObjectName == "ShadowServant"));
        // New units are appended to AllObjects, so the last entry is the servant.
        AGridObject servant = battle.Manager.AllObjects[^1];
        Assert.Equal((new GridPoint(2, 2), ObjectLoyalty.Ally), (servant.GridPosition, servant.Loyalty));

        // The total is taken after the summon has appeared, and the test gives no further cast
        // order, so a loss from here on is the servant's work.
        int before = Vitality(battle.Foe);
        battle.WaitForTurnOf(battle.Hero);
        Assert.True(Vitality(battle.Foe) < before);
    }

    [Fact]
    public void RainHealsAndCleansesAlliesOnly()
    {
        var battle = Stage([new("TestElf", 0, 2), new("TestOrk", 3, 2)], Dummy(4, 2));
        var ally = battle.Heroes[1];
        ally.CurrentHealth = battle.Foe.CurrentHealth = 10;
        battle.Manager.GridObjectsEffector.AddOrUpdateEffect(ally, Effect("Poison"), false);

        battle.Cast(SkillsEnum.VitalRain, ally.GridPosition);
        battle.WaitForTurnOf(ally);

        // Both units were set to 10 and the foe stands right beside the aimed cell, so its
        // unchanged 10 shows that the rain passed it over.
        Assert.Equal((true, 10), (ally.CurrentHealth > 20, battle.Foe.CurrentHealth));
        Assert.DoesNotContain("Poison", battle.EffectsOn(ally));
    }

    [Fact]
    public void ADropOnNothingOrOnTheCancelZoneCostsNothingEvenAboveATarget()
    {
        var battle = Stage([new("Isadora", 2, 2)], Dummy(4, 0));
        battle.Cast(SkillsEnum.SniperShot, new GridPoint(6, 3));
        Game.Wait(0.5f);

        Vector2 onTarget = battle.PointOf(battle.Foe.GridPosition);
        battle.Aim(SkillsEnum.SniperShot, onTarget);
        Assert.True(battle.Board.HaveValidTarget);
        // The zone is moved under the pointer while the drag already has a valid target, so the
        // release finds both in one place and the cancel has to win.
        Game.Find("CancelZone").PlanePosition = onTarget;
        Game.Release();
        Game.Wait(2);

        Assert.Equal(battle.Foe.MaxHealth + battle.Foe.MaxArmor, Vitality(battle.Foe));
        Assert.Equal(battle.Hero.startActionPoints, battle.Hero.ActionPoints);
        Assert.All(battle.Hero.Skills, entry => Assert.Equal(0, entry.Cooldown));
    }

    [Fact]
    public void CardsShowTheDamageTellOfTheirSkillAndNeedTheirPoints()
    {
        var battle = Alone("Isadora");
        var cards = battle.Manager.Hud.SkillsPanelController.Cards;
        var spread = pApp.CharactersController.CalculateMinMaxDamage(battle.Hero.DamageValue);
        Assert.Contains($"{spread.x}-{spread.y}", Game.TextOf("MusketShot/damageText"));

        // The hero starts in column 0, so the clicked cell is as many steps away as it has points.
        // The walk spends them, after which the third card is barred while the first two stay
        // usable.
        Game.ClickAt(battle.PointOf(new GridPoint(battle.Hero.ActionPoints, 2)));
        Game.Wait(1.5f);
        Assert.Equal([true, true, false], cards.Select(card => card.interactable));

        Game.Click("ThroughShot");
        Game.WaitUntil(() => Game.Shows("straight line"), 2);
    }

    [Fact]
    public void ARemoteOverrideChangesOnlyTheKeysThatItHas()
    {
        SkillSO skill = StagedBattle.Skill(SkillsEnum.BindingShot);

        skill.SetRemoteJson("""{"range":"6"}""");

        // The range arrives as the string "6" and must come out as a number, while coolDown,
        // absent from the JSON, keeps its 3.
        Assert.Equal(("BindingShot", 6, 3), (skill.GetRemoteConfigType, skill.range, skill.coolDown));
    }

    /// <summary>
    /// The last value is the unit's level, set high so that a dummy is sturdy enough for the blows
    /// to be measured on it.
    /// </summary>
    private static Extra Dummy(int x, int y) => new("TestMolemanEnemy", x, y, 25);
}
