/*
 * Carries a fighter through a battle: its skills count down, its passive skill is started, and its
 * events report turns, actions and deaths. The skill list must be filled and the level set before
 * Init and InitPassiveSkills run, because the first reads the basic attack and the second compares
 * levels. At a new turn the cooldowns drop before the event goes out; a cast puts its skill's
 * cooldown back up through SetReloadToUsedSkill. The passive picked at the start is kept so that
 * it can be told when its owner is destroyed.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Skills.Passives;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;

namespace Hearthmarch.Battle.Units;

/// <summary>A unit with skills: their cooldowns, its passive skill and the combat stats that buffs change.</summary>
public abstract partial class AFighter : ADamagableCreature
{
    /// <summary>How many cells a hit-and-run step may take.</summary>
    public int hitAndRunMovement;

    /// <summary>In percent.</summary>
    public double critChance;

    /// <summary>Added to a critical hit.</summary>
    public int critDamage;

    /// <summary>
    /// CheckCritical takes the first entry that matches the victim, so the order of the list
    /// decides and bonuses do not add up.
    /// </summary>
    protected readonly List<SituationCritChanceBonus> situativeCritChanceBonsuList = [];

    private PassiveSkillSO? runningPassive;

    /// <summary>
    /// The empty handler lets the event be raised without a null check; the events below do the
    /// same.
    /// </summary>
    public event Action<AFighter> FighterDealDamageEvent = delegate { };

    /// <summary>The fighter has healed somebody.</summary>
    public event Action<AFighter> FighterHealEvent = delegate { };

    public event Action<AFighter> FighterNewTurnEvent = delegate { };

    public event Action<AFighter> FighterEndTurnEvent = delegate { };

    /// <summary>Another unit, the second argument, has died.</summary>
    public event Action<AFighter, AGridObject> OnCharacterDiedEvent = delegate { };

    /// <summary>The first one is the basic attack.</summary>
    public List<BattleSkillData> Skills { get; protected set; } = [];

    public required SkillCastProcessor SkillCastProcessor { get; init; }

    public required SkillReleaseProcessor SkillReleaseProcessor { get; init; }

    public HitAndRunBehaviour HitAndRunBehaviour { get; set; }

    public int DamageValue { get; protected set; }

    public int CharacterLevel { get; protected set; }

    public float PassiveAbilityEffectivity { get; private set; }

    /// <summary>Percent taken off the dodge chance of this fighter's targets.</summary>
    public float TargetDodgeReduction { get; private set; }

    /// <summary>
    /// Clears what buffs have changed, so a passive applied before this call would lose its effect
    /// on these stats. An empty skill list makes Skills[0] throw.
    /// </summary>
    public override void Init()
    {
        base.Init();
        RefreshSkillsOnInit();
        hpDamageReduction = 0;
        additionalDamage = 0;
        TargetDodgeReduction = 0;
        distanceDamageReduction = 0;
        AutoAttackRange = Skills[0].Skill.range;
        Skills.ForEach(entry => entry.Skill.GenerateSkillProjectilesPool());
    }

    public void RefreshSkillsOnInit() => Skills.ForEach(entry => entry.Cooldown = 0);

    /// <summary>Starts the first passive skill that the fighter's level has opened.</summary>
    public void InitPassiveSkills()
    {
        // List order decides among the opened ones: with passives opening at levels 5 and 3, a
        // level 4 fighter gets the second and a level 5 fighter the first.
        runningPassive = Skills.Select(entry => entry.Skill).OfType<PassiveSkillSO>()
            .FirstOrDefault(passive => !passive.isActiveSkill && passive.levelToOpen <= CharacterLevel);
        if (runningPassive is not null)
        {
            // Set before the two calls below, so that the passive can already read it from the
            // fighter; 0 when the skill has no entry for this level.
            PassiveAbilityEffectivity = runningPassive.GetSkillLevelInfo(CharacterLevel)?.levelEffectivity ?? 0;
            runningPassive.InitPassiveSkillBehaviour(this);
            runningPassive.Apply([this]);
        }
    }

    public override void OnNewTurnStarts()
    {
        // Entries at 0 are left out, so the count does not turn negative. A cooldown of 2 set this
        // turn is 1 at the fighter's next turn and 0, ready, at the one after.
        foreach (BattleSkillData entry in Skills.Where(entry => entry.Cooldown > 0))
        {
            entry.Cooldown--;
        }

        FighterNewTurnEvent(this);
    }

    public override void OnTurnEnds()
    {
        // A fighter that died during its own turn raises no event, so listeners do not act for a
        // dead unit.
        if (IsCharacterAlive)
        {
            FighterEndTurnEvent(this);
        }
    }

    public void SetReloadToUsedSkill(SkillSO skill)
    {
        // Find compares through BattleSkillData's own == operator, which looks at the entry's
        // Skill. For a skill outside the list no cooldown changes.
        if (Skills.Find(entry => entry == skill) is { } used)
        {
            used.Cooldown = skill.coolDown;
        }
        else
        {
            Log.Error("Character don't have casted skill!");
        }
    }

    /// <summary>Tells the fighter's passive skill that it has attacked or healed.</summary>
    public void CharacterActionHandler(bool isAttackAction) => (isAttackAction ? FighterDealDamageEvent : FighterHealEvent)(this);

    public void OtherCreatureDiedNotification(AGridObject diedObject) => OnCharacterDiedEvent(this, diedObject);

    /// <summary>The fraction of its health that the fighter has left.</summary>
    public float GetHPStatus() => (float)CurrentHealth / MaxHealth;

    /// <summary>
    /// The id test keeps the fighter from counting itself. Off the board there are no neighbours,
    /// so the answer is false.
    /// </summary>
    public bool CheckSameRaceAlliesNear() =>
        ActiveBattle.NeighboursOf(this).OfType<AFighter>()
            .Any(other => other.BattleObjectId != BattleObjectId && other.Loyalty == Loyalty && other.CharacterRace == CharacterRace);

    public void SetVFXStatusEffect(bool isOn, EffectsList effect, bool isOneShot)
    {
        if (isOn)
        {
            effectsTranslatorComponent?.PlayEffectOfType(effect, isOneShot);
            CheckAdditionalTexts(effect);
        }
        else
        {
            effectsTranslatorComponent?.StopEffect(effect);
        }
    }

    public void PlayAttackAnimation()
    {
        PlayAnimationForSkill(CharAnimType.Attack);
        PlayVFXForSkill(EffectsList.AttackEffect);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        runningPassive?.OnOwnerDestroyed(this);
    }
}
