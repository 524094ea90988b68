/*
 * Plays enemy turns on a staged board and judges each decision by what it leaves behind: position,
 * health, cooldown or effects. A test stages heroes and foes, in some cases after altering a
 * skill, notes the state it will compare and lets PassRound run. The code that makes the choice is
 * not called directly, so an expected value here describes a whole turn.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Playtest.Battles;

namespace Hearthmarch.Tests.Battle;

public sealed class BehaviourTests : StagedBattleTest
{
    /// <summary>
    /// The hero stands at (0, 2). From column 3, two steps lead to column 1 and the third point is
    /// left for the strike; from column 6, three steps reach column 3 and leave nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(6, 3, false)]
    [InlineData(1, 1, true)]
    public void AFighterWithThreePointsClosesInAndStrikesIfItCan(int from, int to, bool strikes)
    {
        var battle = Stage([new("TestHuman", 0, 2, 20)], new Extra("TestOrkEnemy", from, 2));
        battle.Foe.startActionPoints = 3;
        int before = Vitality(battle.Hero);

        battle.PassRound();

        Assert.Equal((new GridPoint(to, 2), strikes), (battle.Foe.GridPosition, Vitality(battle.Hero) < before));
    }

    [Fact]
    public void ASeekerPassesTheNearestForTheWeakestAndACowardThenStepsBack()
    {
        var battle = Stage([new("TestHuman", 4, 2, 20), new("TestOrk", 2, 3, 20)], new Extra("HumanBanditR", 5, 2));
        battle.Heroes[1].CurrentHealth = 100;
        // Taken after the second hero's health is lowered, or that drop would pass for damage.
        var before = battle.Heroes.ConvertAll(Vitality);

        battle.PassRound();
        GridPoint atRest = battle.Foe.GridPosition;
        Game.Wait(1);

        Assert.Equal([false, true], battle.Heroes.Select((hero, index) => Vitality(hero) < before[index]));
        Assert.Equal(atRest, battle.Foe.GridPosition);
        // A route includes its starting cell, so a count of two would mean that the foe still
        // stands beside the nearer hero.
        Assert.True(battle.Board.GetRoute(atRest, battle.Hero.GridPosition, ObjectLoyalty.Enemy, false, false).Count > 2);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void AHealerHealsAnAllyAtHalfHealthAndTheTurnEndsEitherWay(int aboveHalf, bool healFinishesTurn, bool heals)
    {
        StagedBattle.Skill(SkillsEnum.VitalRain).finishTurnOnUse = healFinishesTurn;
        var battle = Stage([new("TestHuman", 0, 2, 20)], new("TestMolemanEnemy", 8, 0), new("OrkShaman", 8, 2));
        // Integer division rounds the half down: with a maximum of 101, 50 is healed and 51 is
        // not.
        int health = battle.Foe.CurrentHealth = (battle.Foe.MaxHealth / 2) + aboveHalf;

        battle.PassRound();

        Assert.Equal(heals, battle.Foe.CurrentHealth > health);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AReadyBuffComesFirstAndMayBeTheWholeTurn(bool buffFinishesTurn, bool strikes)
    {
        StagedBattle.Skill(SkillsEnum.Rage).finishTurnOnUse = buffFinishesTurn;
        var battle = Stage([new("TestHuman", 0, 2, 20)], new Extra("OrkBerserk", 1, 2));
        int before = Vitality(battle.Hero);

        battle.PassRound();

        Assert.Contains("Rage", battle.EffectsOn(battle.Foe));
        Assert.Equal(strikes, Vitality(battle.Hero) < before);
    }

    [Fact]
    public void ACastThatWouldHitNothingEndsTheTurn()
    {
        StagedBattle.Skill(SkillsEnum.PoisonedBlade).targetingData.WallDistance = 7;
        var battle = Stage([new("TestHuman", 3, 2, 20)], new Extra("HumanBanditM", 4, 2));
        int before = Vitality(battle.Hero);

        battle.PassRound();

        // The hero stands next to the foe, so an ordinary strike made in place of the cast would
        // show here.
        Assert.Equal(before, Vitality(battle.Hero));
    }

    [Fact]
    public void AShadowDrainsLifeOnlyWhenItIsHurt()
    {
        var battle = Stage([new("TestHuman", 0, 2, 20)], new Extra("ShadowServant", 1, 2));
        battle.PassRound();
        // A cooldown still at zero shows that the unhurt foe left the drain alone.
        Assert.Equal(0, battle.Foe.Skills[1].Cooldown);

        battle.Foe.CurrentHealth = 5;
        battle.PassRound();
        Assert.True(battle.Foe.CurrentHealth > 5);
    }
}
