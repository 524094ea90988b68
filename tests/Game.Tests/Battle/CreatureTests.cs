/*
 * Checks how a unit's state and its display keep in step while it walks, is struck, heals or is
 * looted. The state may change at once while a delayed blow, a bar or a status visual catches up
 * later, so the tests overlap such events and then let game time pass. Expected values are read
 * from the unit itself where they can be, which keeps the tests apart from the balance of the
 * heroes.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Battles;

namespace Hearthmarch.Tests.Battle;

public sealed class CreatureTests : StagedBattleTest
{
    [Fact]
    public void AWalkSpendsAPointACellAndMovesTheUnitOnTheBoardOnlyAtItsEnd()
    {
        var battle = Stage([new("TestHuman", 5, 2)], new Extra("TestOrkEnemy", 8, 0));
        var hero = battle.Hero;
        List<Cell> RouteTo(int x) => battle.Board.GetRoute(hero.GridPosition, new GridPoint(x, 2), hero.Loyalty, false, false);
        hero.ActionPoints = 3;
        // Column 1 is four steps away and the hero has three points, so the walk is refused
        // outright and not cut short.
        Assert.False(hero.TryWalk(RouteTo(1), battle.Board.AvailableField, null, false));

        var route = RouteTo(2);
        bool hasArrived = false;
        Assert.True(hero.TryWalk(route, battle.Board.AvailableField, () => hasArrived = true, false));
        // Stops after the first of three steps. The unit's own position and facing have already
        // moved on, but the board still lists it in the cell it set out from.
        Game.WaitUntil(() => hero.ActionPoints == 2);
        Assert.Equal((new GridPoint(4, 2), SpawnPointStartDirection.Left), (hero.GridPosition, hero.CurrentRotation));
        Assert.True(route[0].HasGridObject(hero));

        Game.WaitUntil(() => hasArrived);
        Assert.Equal((0, false, true), (hero.ActionPoints, route[0].HasGridObject(hero), route[^1].HasGridObject(hero)));
    }

    [Fact]
    public void ReductionsAddUpButAHitAlwaysTakesSomething()
    {
        // The two reductions are added, and the second counts only from distance 2: 20 damage
        // loses 25% up close and leaves 15, loses 50% at distance 2 and leaves 10. At 150% one
        // point still gets through, while a blow of zero or less takes nothing.
        var foe = Alone("TestHuman").Foe;
        (double Always, float FromAfar, int Distance, int Damage, int Lost)[] cases =
            [(0.25, 0.25f, 1, 20, 15), (0.25, 0.25f, 2, 20, 10), (0.75, 0.75f, 3, 20, 1), (0.5, 0, 1, 0, 0), (0, 0, 1, -3, 0)];
        foreach (var hit in cases)
        {
            int before = foe.CurrentHealth;
            (foe.hpDamageReduction, foe.distanceDamageReduction) = (hit.Always, hit.FromAfar);
            Strike(foe, hit.Damage, distance: hit.Distance);
            Assert.Equal(hit.Lost, before - foe.CurrentHealth);
        }
    }

    [Fact]
    public void AStreakOfDodgesIsCutShort()
    {
        var foe = Alone("TestHuman").Foe;
        foe.dodgeChance = 101;
        // True stands for a blow that lands. With a limit of 3 the expected run is false, false,
        // false, true, false: the forced hit starts the count again, so the next blow is dodged.
        bool[] streak = [.. Enumerable.Repeat(false, pApp.CharactersController.MaxDodgeInRow), true, false];

        Assert.Equal(streak, streak.Select(_ => Strike(foe, 1, canDodge: true)));
        Assert.False(foe.DodgeCheck(dodgeReduction: 101));
    }

    [Fact]
    public void AHealBetweenALethalHitAndItsDisplayRevivesNobody()
    {
        var battle = Stage([new("TestHuman", 0, 2)], new("OrkEnemyWimp", 8, 2), new("OrkEnemyWimp", 8, 4));
        Strike(battle.Foe, 9999, delay: 0.5f);
        // The two flags part here: IsAlive falls with the blow, while IsCharacterAlive still holds
        // because the blow has not been shown yet. The heal comes in that gap.
        Assert.Equal((false, true), (battle.Foe.IsAlive, battle.Foe.IsCharacterAlive));

        battle.Foe.Heal(20);

        Game.WaitUntil(() => battle.Foe.IsDestroyed, 3);
        Assert.DoesNotContain(battle.Foe, battle.Manager.AllObjects);
    }

    [Fact]
    public void TheBarsFollowQuickHitsAndAHealThatOvertakesOne()
    {
        var hero = Alone("TestHuman").Hero;
        var bars = hero.barsController!;
        Strike(hero, 20);
        Strike(hero, 15, armour: hero.MaxArmor, delay: 0.1f);
        Game.Wait(1.5f);
        Assert.Equal(hero.GetHPStatus(), bars.hpBar.HPBarPercentage, 0.001f);
        Assert.Equal(0, bars.apBar.Alpha);

        // The heal is applied during the blow's delay, so it reaches the bar first; the bar must
        // still settle on the unit's real health.
        Strike(hero, 30, delay: 0.4f);
        hero.Heal(60);
        Game.Wait(1.5f);
        Assert.Equal(hero.GetHPStatus(), bars.hpBar.HPBarPercentage, 0.001f);
    }

    [Fact]
    public void ArmourThatTheSecondOfTwoQuickHitsBreaksBreaksOnce()
    {
        var hero = Alone("TestHuman").Hero;
        int breaks = 0;
        hero.barsController!.apBar.ZeroValueReachedEvent += () => breaks++;

        // Leaves a single point of armour, so it is the delayed second blow that empties the bar.
        // A bar that took both blows for the breaking one would count two.
        Strike(hero, 5, armour: hero.MaxArmor - 1);
        Strike(hero, 5, armour: hero.MaxArmor, delay: 0.1f);
        Game.Wait(1.5f);

        Assert.Equal((0, 1), (hero.CurrentArmor, breaks));
    }

    [Theory]
    [InlineData("Bound")]
    [InlineData("Thorns")]
    public void ALastingStatusOutlivesAHitButNotItsEffect(string effect)
    {
        var battle = Alone("TestHuman");
        IEnumerable<EffectsList> Shown() => battle.Hero.effectsTranslatorComponent!.ActiveEffects.Select(visual => visual.EffectType);
        battle.Manager.GridObjectsEffector.AddOrUpdateEffect(battle.Hero, Effect(effect), false);
        battle.Manager.GridObjectsEffector.ApplyEffects(battle.Hero, null);
        Strike(battle.Hero, 5);
        Game.Wait(2);
        // Both effects share this visual. The blow must not clear it, whereas the heal below
        // removes the effect and the visual has to go with it.
        Assert.Contains(EffectsList.SeedOfVengeance, Shown());

        battle.Hero.Heal(5);
        Game.Wait(2);
        Assert.DoesNotContain(EffectsList.SeedOfVengeance, Shown());
    }

    [Fact]
    public void LootIsClaimedOnceHoweverOftenItIsStruck()
    {
        var battle = Alone("TestHuman");
        battle.Manager.SetupBonusBattleItems(new BonusBattleData
        {
            skuPilePrefab = Template.At("loot/Pile"),
            randomSKURewards = [new SKUItemRandom { sku = SKU.Wood, minValue = 10, maxValue = 20 }],
        });
        var pile = battle.Manager.LootObjects.Single();

        pile.DestroyLootObject(1);
        // The second call asks for a shorter delay. If it were obeyed, the reward would already be
        // there after 0.3.
        pile.DestroyLootObject(0.1f);
        Game.Wait(0.3f);
        Assert.Empty(battle.Manager.GetCurrentLootedReward().randomSKURewards);

        Game.WaitUntil(() => pile.IsDestroyed, 4);
        // Single rules out a second entry, and the value of 20 rules out two claims merged into
        // one.
        Assert.Equal(20, battle.Manager.GetCurrentLootedReward().randomSKURewards.Single().maxValue);
    }
}
