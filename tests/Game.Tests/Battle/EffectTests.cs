/*
 * Checks when effects and passive skills change a unit and when they give the change back. Effects
 * go through two stores, one for units and one for cells: AddOrUpdateEffect puts an effect in,
 * ApplyEffects plays one turn of it and may report back through a callback. Passives are set off
 * by the unit's own turn, wounds and heals, or by another's death. Many tests read a baseline
 * first and return to it, so a change that is undone twice or stacked shows up as a wrong number.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Passives;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Playtest.Battles;

namespace Hearthmarch.Tests.Battle;

public sealed class EffectTests : StagedBattleTest
{
    [Fact]
    public void ABuffIsUndoneOnceWhetherItExpiresOrIsCleansed()
    {
        var battle = Alone("TestHuman");
        var (hero, store) = (battle.Hero, battle.Manager.GridObjectsEffector);
        int points = hero.startActionPoints;

        store.AddOrUpdateEffect(hero, Effect("Bound"), false);
        store.AddOrUpdateEffect(hero, Effect("Bound"), false);
        store.AddOrUpdateEffect(hero, Effect("Rage"), false);
        // Bound was added twice but takes its two points once, so the second call refreshed it and
        // did not stack it.
        Assert.Equal(points - 2, hero.startActionPoints);

        hero.Heal(1);
        // The heal removes Bound and leaves Rage. Giving the points back once per added copy would
        // end at points + 2.
        Assert.Equal(points, hero.startActionPoints);
        Assert.Equal(["Rage"], battle.EffectsOn(hero));

        store.AddOrUpdateEffect(hero, Effect("Haste"), false);
        store.ApplyEffects(hero, null);
        Assert.Equal((points + 2, (int)(hero.DamageValue * 0.4f)), (hero.startActionPoints, (int)hero.additionalDamage));
        store.ApplyEffects(hero, null);
        Assert.Equal((points, 0), (hero.startActionPoints, (int)hero.additionalDamage));
        Assert.Empty(battle.EffectsOn(hero));
    }

    [Fact]
    public void AnArmourBuffGivesBackTheOldArmour()
    {
        var battle = Alone("TestHuman");
        int armour = battle.Hero.CurrentArmor;
        // No target stat is named, and the default one is armour. Being applied on use, the effect
        // doubles the armour as soon as it is added, and a single turn then ends it.
        var plating = new BuffEffect
        {
            effectName = "Plating",
            duration = 2,
            isApplyOnUse = true,
            modificationType = BuffModificationType.Multiply,
            modificationValue = 2,
        };

        battle.Manager.GridObjectsEffector.AddOrUpdateEffect(battle.Hero, plating, false);
        Assert.Equal(armour * 2, battle.Hero.CurrentArmor);
        // Takes the doubled armour below its old value: 10 becomes 20 and then 9. The end of the
        // buff must restore 10, not halve or subtract from what is left.
        Strike(battle.Hero, 0, armour: armour + 1);
        battle.Manager.GridObjectsEffector.ApplyEffects(battle.Hero, null);

        Assert.Equal(armour, battle.Hero.CurrentArmor);
    }

    /// <summary>
    /// Effects act in the order given, and Regrowth clears the harmful ones that come after it.
    /// Poison hits before Regrowth removes Burning, which makes one hit; with Regrowth first,
    /// Poison never acts.
    /// </summary>
    [Theory]
    [InlineData("Poison Regrowth Burning", 1)]
    [InlineData("Regrowth Poison", 0)]
    [InlineData("Poison Burning", 2)]
    public void ATurnGoesOnOnceAfterItsEffectsHaveShownTheirDamage(string effects, int hits)
    {
        var battle = Alone("TestHuman");
        var store = battle.Manager.GridObjectsEffector;
        Array.ForEach(effects.Split(' '), name => store.AddOrUpdateEffect(battle.Foe, Effect(name), false));
        var (callbacks, shown) = (0, 0);
        battle.Foe.FighterGetDamageEvent += _ => shown++;

        store.ApplyEffects(battle.Foe, () => callbacks++);
        // With no damage to show, the callback runs inside ApplyEffects. Otherwise it has to wait
        // for the hits, and two hits must not call it twice.
        Assert.Equal(hits == 0 ? 1 : 0, callbacks);
        Game.Wait(2);

        Assert.Equal((1, hits), (callbacks, shown));
    }

    [Fact]
    public void ACellKeepsItsEffectAndHandsEachWalkerAFreshOne()
    {
        var battle = Alone("TestHuman");
        battle.Board.TryGetCell(new GridPoint(1, 2), out Cell? cell);
        battle.Board.CellsEffector.AddOrUpdateEffect(cell!, Effect("Poison"), false);
        // These turns would wear the effect down if the cell's copy aged or were shared with the
        // walker, who must receive the full duration.
        for (int turn = 0; turn < 5; turn++)
        {
            battle.Board.CellsEffector.ApplyEffects(cell!, null);
        }

        Game.ClickAt(battle.PointOf(new GridPoint(1, 2)));
        Game.Wait(1);

        Assert.Equal(Effect("Poison").duration, battle.Manager.GridObjectsEffector.GetEffects(battle.Hero).Single().CurrentDuration);
        Assert.Single(battle.Board.CellsEffector.GetEffects(cell!));
    }

    [Fact]
    public void RushHoldsFromTheStartEndsWithAWoundAndReturnsWithoutStacking()
    {
        var hero = Alone("ElfBlademaster").Hero;
        // Read before any wound, so this already includes the two points that Rush gives.
        int rushing = hero.startActionPoints;
        // The second round is the one that would expose a bonus added on top of itself or taken
        // away twice.
        for (int round = 0; round < 2; round++)
        {
            Strike(hero, 10);
            Game.Wait(0.1f);
            Assert.Equal(rushing - 2, hero.startActionPoints);
            hero.Heal(10);
            Assert.Equal(rushing, hero.startActionPoints);
        }
    }

    [Fact]
    public void AngerGrowsAsHealthFallsAndCoolsAgain()
    {
        var hero = Alone("TestOrk").Hero;
        double calm = hero.critChance;
        // Each bonus is measured from the calm value, so it replaces the last one: at a fifth of
        // full health the total is 30, not 15 + 30.
        foreach ((float health, double bonus) in new[] { (0.5f, 15.0), (0.2f, 30), (1, 0) })
        {
            hero.CurrentHealth = (int)(hero.MaxHealth * health);
            hero.OnNewTurnStarts();
            Assert.Equal(calm + bonus, hero.critChance);
        }
    }

    [Fact]
    public void PassivesAnswerNeighboursAndFallenAllies()
    {
        var battle = Stage(
            [new("TestElf", 0, 2), new("Witch", 1, 2), new("TestHuman", 0, 0)],
            new("TestOrkEnemy", 8, 2), new("TestOrkEnemy", 7, 2), new("TestOrkEnemy", 8, 0));
        var witch = battle.Heroes[1];
        // Leaves room for healing, so that the cap at full health cannot hide the amounts checked
        // below.
        witch.CurrentHealth = 1;

        battle.Hero.OnTurnEnds();
        // The lower bound of 2 proves that the neighbour healed the witch at all.
        Assert.InRange(witch.CurrentHealth, 2, battle.Hero.DamageValue);

        int before = witch.CurrentHealth;
        Strike(battle.Heroes[2], 9999);
        Game.Wait(0.1f);
        Assert.Equal(before + (witch.MaxHealth / 5), witch.CurrentHealth);

        battle.Foes.ForEach(foe => foe.OnNewTurnStarts());
        // The first two foes stand side by side; the third is two cells from its nearest ally and
        // gets no bonus.
        Assert.Equal([true, true, false], battle.Foes.Select(foe => foe.additionalDamage > 0));
    }

    [Fact]
    public void ADamagePassiveRisesWithEachFallenAllyUntilItsOwnerActs()
    {
        // The skill is reshaped before the battle is staged: it now rises when an ally dies and
        // resets when its owner deals damage or heals.
        var passive = (PassiveSkillSO)StagedBattle.Skill(SkillsEnum.AngerControll);
        (passive.passiveSkillType, passive.checkSkillEffectivityOnTurnStart) = (PassiveSkillType.DamageModification, false);
        (passive.isHaveRaiseCondition, passive.raiseCondition) = (true, PassiveSkillConditions.AllyDied);
        (passive.isHaveResetCondition, passive.resetCondition) = (true, PassiveSkillConditions.DamageOrHealAction);
        ((BuffEffect)passive.effects[0]).targetStat = BuffTargetStat.AdditionalDamageConditioning;
        var battle = Alone("TestOrk");

        // Reports two allied deaths with an enemy's between them. Only the allies count, so the
        // bonus is 0.3 of the damage value twice and not three times.
        Array.ForEach([battle.Hero, battle.Foe, battle.Hero], battle.Hero.OtherCreatureDiedNotification);
        Assert.Equal(battle.Hero.DamageValue * 0.3 * 2, battle.Hero.additionalDamage, 0.01);

        battle.Hero.CharacterActionHandler(isAttackAction: true);
        Assert.Equal(0, battle.Hero.additionalDamage);
    }
}
