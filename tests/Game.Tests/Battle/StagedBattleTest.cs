using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Battle;

/// <summary>A game on the map in which a test stages its battle. The test fails if the game logs an error.</summary>
public abstract class StagedBattleTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.LaunchToMap();

    public void Dispose()
    {
        List<string> errors = [.. Game.Errors];
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static int Vitality(ADamagableCreature unit) => unit.CurrentHealth + unit.CurrentArmor;

    protected static AEffect Effect(string name) => GameData.Load<AEffect>($"battle/effects#{name}");

    protected static bool Strike(
        ADamagableCreature unit, int health, int armour = 0, bool canDodge = false, float delay = 0, int distance = 1) =>
        unit.TakeDamage(armour, health, false, canDodge, DamageTypeEnum.Physical, out _, out _, delay, 0, distance, EffectsList.NotDefined);

    protected StagedBattle Stage(Extra[] heroes, params Extra[] foes) => new(Game, heroes, foes);

    /// <summary>One hero, and a sturdy foe too far away to matter in the first round.</summary>
    protected StagedBattle Alone(string hero, int level = 0) => Stage([new(hero, 0, 2, level)], new Extra("TestMolemanEnemy", 8, 2, 20));
}
