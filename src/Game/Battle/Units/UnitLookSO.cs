using Hearthmarch.Battle.Behaviours;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Recipes;
using Hearthmarch.Core.Services.Sound;

namespace Hearthmarch.Battle.Units;

/// <summary>What a unit on the board has beyond its definition: its behaviour, its size, its voice and the look of its attacks.</summary>
public class UnitLookSO : DataAsset
{
    /// <summary>Plays the unit when the player does not.</summary>
    public BaseBattleUnitAI behaviour = new SimpleBattleUnitAI();
    public HitAndRunBehaviour hitAndRunBehaviour;
    public int hitAndRunMovement;

    /// <summary>The figure's size against its picture.</summary>
    public float scale = 0.45f;

    /// <summary>Where shots and spells leave the figure as its blow falls, in its picture's units from between its feet.</summary>
    public Vector2 muzzle = new(140, 210);

    /// <summary>Cells a second.</summary>
    public float movementSpeed = 4.5f;
    public AttackStyle attackStyle;
    public Color accent = Color.White;
    public SoundsList attackSound = SoundsList.SwordAttack;
    public SoundsList? specialSound;
    public SoundsList hitSound = SoundsList.GetPhysicalHit;
    public SoundsList deathSound = SoundsList.BanditDeath;
    public SoundsList moveSound = SoundsList.CharacterMove;
    public SoundsList idleSound = SoundsList.NotAsigned;

    public SoundsList SoundOf(EffectsList effect) => effect switch
    {
        EffectsList.AttackEffect => attackSound,
        EffectsList.SpecialAttack => specialSound ?? attackSound,
        EffectsList.GetPhysicalHit => hitSound,
        EffectsList.GetMagicallHit or EffectsList.GetPoisonedHit or EffectsList.GetFireHit or EffectsList.GetExplosiveHit =>
            SoundsList.GetMagicalHit,
        EffectsList.GetCriticalHit => SoundsList.CriticalStrikeGeneral,
        EffectsList.CriticalDeath => SoundsList.CriticalDeathGeneral,
        EffectsList.Dodge => SoundsList.DodgeGeneral,
        EffectsList.Death => deathSound,
        EffectsList.Move => moveSound,
        EffectsList.IdleSpecialEffects => idleSound,
        EffectsList.Healed => SoundsList.ExpBoosterUsed,
        EffectsList.Rage => SoundsList.OrcRage,
        EffectsList.Summon => SoundsList.Portal,
        _ => SoundsList.NotAsigned,
    };
}
