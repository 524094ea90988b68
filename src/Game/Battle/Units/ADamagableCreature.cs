using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Bars;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

/// <summary>A unit with health and armour. A hit changes the numbers at once; what the player sees of it follows after a delay.</summary>
public abstract partial class ADamagableCreature : ACreature, IDamagable
{
    /// <summary>Attacks from this many steps away, or more, count as made from a distance.</summary>
    private const int RangedDistance = 2;

    public int MaxHealth;
    public int MaxArmor;
    public BarsController? barsController;
    public Node? nestedVisualObject;

    /// <summary>In percent.</summary>
    public double dodgeChance;

    /// <summary>The fraction of health damage that is taken off every hit.</summary>
    public double hpDamageReduction;

    /// <summary>The fraction of health damage that is taken off hits from a distance.</summary>
    public float distanceDamageReduction;

    /// <summary>Added to every damage roll of this unit.</summary>
    public double additionalDamage;

    private int dodgeInRow;

    public event Action<ADamagableCreature> FighterGetDamageEvent = delegate { };

    public event Action<ADamagableCreature> FighterHealedEvent = delegate { };

    /// <summary>A hit, dodge, heal or buff has been resolved. The flag tells whether it killed the creature.</summary>
    public event Action<ADamagableCreature, bool> CreatureStruckCompleteEvent = delegate { };

    public event Action<ADamagableCreature> CreatureDeathCompleteEvent = delegate { };

    public int GetMaxHealth => MaxHealth;

    public int CurrentHealth { get; set; }

    public int CurrentArmor { get; set; }

    /// <summary>False from the moment of the lethal hit, before it is shown.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>False from the moment at which the death is shown.</summary>
    public bool IsCharacterAlive { get; private set; }

    public void SetupBaseStats(int hp, int armour, double dodgeChance, int characterLevel)
    {
        creatureLevel = characterLevel;
        MaxHealth = hp;
        MaxArmor = armour;
        this.dodgeChance = dodgeChance;
        barsController?.Init(hp, armour, Loyalty, characterLevel);
        IsAlive = true;
    }

    public override void Init()
    {
        base.Init();
        IsCharacterAlive = true;
        CurrentHealth = MaxHealth;
        CurrentArmor = MaxArmor;
        nestedVisualObject?.SetActive(true);
    }

    public override void ConnectVisualStats(IStatsUpdatable statsUpdatable)
    {
        base.ConnectVisualStats(statsUpdatable);
        statsUpdatable.SetStats(CurrentHealth, CurrentArmor);
    }

    public override void OnBuffReceived() => OnStrikeComplete(deadlyStrike: false);

    public void OnStrikeComplete(bool deadlyStrike) => CreatureStruckCompleteEvent(this, deadlyStrike);

    public virtual bool TakeDamage(
        int armorDamage, int hpDamage, bool isCritical, bool canDodge, DamageTypeEnum damageType, out int armourDealtDamage,
        out int hpDealtDamage, float applyDamageDelay, float dodgeReduction, int attackDistance, EffectsList uniqueEffect)
    {
        armourDealtDamage = 0;
        hpDealtDamage = 0;
        if (canDodge && DodgeCheck(dodgeReduction))
        {
            After(applyDamageDelay, () =>
            {
                ReactDodge();
                OnStrikeComplete(deadlyStrike: false);
            });
            return false;
        }

        int reduced = ReduceHealthDamage(hpDamage, attackDistance);
        int armourLost = armourDealtDamage = Math.Min(armorDamage, CurrentArmor);
        int healthLost = hpDealtDamage = Math.Min(reduced, CurrentHealth);
        CurrentArmor -= armourLost;
        CurrentHealth -= healthLost;
        IsAlive &= CurrentHealth > 0;
        ActiveBattle.Statistics.RecordDamageAbsorbed(BattleObjectId, armourLost, healthLost);
        Log.Info($"Target '{ObjectName}' has been damaged. Damage to armor/hp: {armorDamage}/{reduced}. "
            + $"Current armor/hp: {CurrentArmor}/{CurrentHealth}");
        After(applyDamageDelay, () => ShowHit(armourLost, healthLost, damageType, uniqueEffect, isCritical));
        return true;
    }

    /// <summary>Rolls a dodge. A streak of dodges is cut short, so that no unit is untouchable.</summary>
    public bool DodgeCheck(float dodgeReduction)
    {
        if (!RollDodge(dodgeReduction) || dodgeInRow >= pApp.CharactersController.MaxDodgeInRow)
        {
            dodgeInRow = 0;
            return false;
        }

        dodgeInRow++;
        pApp.HapticsService.PlayVibration(VibrationType.SoftImpact);
        ActiveBattle.Statistics.RecordDodge(BattleObjectId);
        return true;
    }

    /// <summary>Restores health and cleanses debuffs and damage over time. The dead stay dead.</summary>
    public virtual void Heal(int value)
    {
        if (!IsAlive)
        {
            return;
        }

        PlayOneShot(EffectsList.Healed);
        int before = CurrentHealth;
        CurrentHealth = Math.Clamp(before + value, 0, MaxHealth);
        FighterHealedEvent(this);
        barsController?.OnHealReceived(CurrentHealth - before, isHP: true);
        creatureStatsUpdatable?.UpdateHealth(CurrentHealth);
        ShowText(TextEffectType.Heal, value.ToString());
        OnStrikeComplete(deadlyStrike: false);
        foreach (AEffect harm in ActiveBattle.Manager.GridObjectsEffector.GetEffects(this).FindAll(effect => effect.IsHarmful))
        {
            harm.OnEffectFinished();
        }
    }

    public virtual void RestoreArmor(int value)
    {
        CurrentArmor = Math.Clamp(CurrentArmor + value, 0, MaxArmor);
        barsController?.OnHealReceived(value, isHP: false);
        creatureStatsUpdatable?.UpdateArmour(CurrentArmor);
    }

    /// <summary>Replaces the armour, as a buff does, and shows as much of the change as the bar can hold.</summary>
    public void OverrideArmor(int value)
    {
        int shownChange = Math.Min(value, MaxArmor) - Math.Min(CurrentArmor, MaxArmor);
        CurrentArmor = value;
        barsController?.OnHealReceived(shownChange, isHP: false);
        barsController?.OnDamageReceived(-shownChange, isHP: false);
        creatureStatsUpdatable?.UpdateArmour(value);
    }

    /// <summary>A developer's check of the dodge roll.</summary>
    public void TestDodge()
    {
        float share = Enumerable.Range(0, 10001).Count(_ => RollDodge(0)) / 10000f;
        Log.Error($"Test shows that target dodges {share} percent of the time (without maxDodge accounted)");
    }

    private bool RollDodge(float dodgeReduction)
    {
        double chance = dodgeChance - dodgeReduction;
        return chance > 0 && chance > Chance.Range(0f, 100f);
    }

    /// <summary>The two reductions add up; a hit with any health damage still takes at least one point.</summary>
    private int ReduceHealthDamage(int hpDamage, int attackDistance)
    {
        double fromDistance = attackDistance >= RangedDistance ? Math.Max(distanceDamageReduction, 0) : 0;
        double reduction = Math.Min(hpDamageReduction + fromDistance, 1);
        return hpDamage < 1 ? 0 : Math.Max(hpDamage - (int)(hpDamage * reduction), 1);
    }
}
