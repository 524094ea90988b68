/*
 * Draws one skill of a hero as a pooled card. Its owner takes the card from the pool and calls
 * Init, then calls Init again on the same card whenever the hero's numbers change. Init sets every
 * switchable state both ways, because the card may have shown another skill before. An active
 * skill gets a description of several lines put together by the text helpers, while a passive one
 * gets either its opening level or its own filled-in template. The helpers look up colours and
 * icons through the characters controller and leave text out when a look is missing.
 */
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Passives;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade;

/// <summary>A skill of an owned hero, in the numbers of the hero's level.</summary>
public sealed class CharacterSkillVisual : UiComponent, pIObjectPoolItem
{
    public const string PoolType = "skill_visual_item";
    public static readonly Template Template = Template.Of(nameof(CharacterSkillVisual), () => new CharacterSkillVisual().Layout());

    private const string NewLine = "<br>";

    /// <summary>
    /// These fields are filled by the out parameters in Layout, so they are null until the template
    /// has built the card.
    /// </summary>
    private Image skillIcon = null!;
    private Label skillNameText = null!;
    private Label skillDescriptionText = null!;
    private UiNode passiveSkillIndicator = null!;
    private UiNode closedStateContainer = null!;

    public string PoolItemType => PoolType;

    public string CurrentSkillId { get; private set; } = "";

    private static CharactersController Heroes => pApp.CharactersController;

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => Node.SetActive(false);

    /// <param name="damage">Already multiplied by the hero's damage stat.</param>
    public void Init(SkillSO skill, int skillLevel, int damage, DamageVisualData damageConfig, int characterLevel)
    {
        // The id doubles as the key by which CharacterUpgradeUI finds a card it already shows, so
        // it must be set on each Init.
        CurrentSkillId = Node.Name = skill.SkillId;
        skillIcon.Picture = skill.icon;
        skillNameText.Text = skill.SkillDisplayName;
        passiveSkillIndicator.SetActive(!skill.isActiveSkill);
        // Only passive skills can be closed. With levelToOpen at 4, a stored level of 3 is closed
        // and 4 is open.
        bool isClosed = !skill.isActiveSkill && characterLevel < skill.levelToOpen;
        closedStateContainer.SetActive(isClosed);
        skillIcon.IsGrey = isClosed;
        if (skill.isActiveSkill)
        {
            // The brackets keep the choice to the damage line alone; without them a buff skill
            // would lose its range, reload and effects too.
            skillDescriptionText.Text = (skill.isBuffSkill ? "" : DamageText(damage, damageConfig) + NewLine)
                + RangeText(skill.GetMaxRangeForSkillLevel(skillLevel)) + NewLine
                + $"{Localization.Translate("Reload: ")} {skill.GetMaxCooldownForSkillLevel(skillLevel)}" + NewLine
                + EffectsText(skill.GetEffectsListForSkillLevel(skillLevel));
        }
        else if (skill is PassiveSkillSO passive)
        {
            // Stored levels count from zero, so levelToOpen 4 is shown as 5, matching the level in
            // the screen's heading. An open passive is looked up by the hero's level, not by
            // skillLevel.
            skillDescriptionText.Text = isClosed
                ? Localization.Format("id_skill_opens_at", skill.levelToOpen + 1)
                : string.Format(passive.PassiveAbilityTextTemplate, passive.GetSkillLevelInfo(characterLevel)?.GetLevelEffectivityText());
        }
        else
        {
            Log.Error("Passive skill setup incorrect! Must be PassiveSkillSO class SO");
        }
    }

    private static string DamageText(int damage, DamageVisualData look)
    {
        // One damage number becomes a minimum and maximum here, and only those two are coloured;
        // the icon stands outside the colour tag.
        var range = Heroes.CalculateMinMaxDamage(damage);
        return $"{Localization.Translate("Damage: ")} {look.textValueColor}{range.x}-{range.y}{HeroTexts.ColorClose}{look.textIcon}";
    }

    private static string RangeText(int range)
    {
        string label = Localization.Translate("Range: ");
        // Range 0 reads as "self", 3 shows the number with the ranged icon, and 1 shows the melee
        // icon without a number. A missing look gives an empty string, but Init still adds the
        // line break.
        return range switch
        {
            0 => Localization.Format("id_skill_description_self", label),
            >= 2 => Marked($"{range}", AdditionalStatType.RangeAttack) is { } reach ? $"{label} {reach}" : "",
            _ => Heroes.TryGetAdditionalStatVisualData(AdditionalStatType.MeleeAttack, out var melee) ? label + melee.textIconString : "",
        };
    }

    private static string EffectsText(List<AEffect> effects)
    {
        string label = Localization.Translate("Effects: ");
        return effects.Count == 0
            ? Localization.Format("id_skill_description_none", label)
            : label + string.Join(", ", effects.Select(effect => $" {EffectText(effect)}"));
    }

    private static string? EffectText(AEffect effect)
    {
        string name = Localization.Translate(effect.EffectNameTerm);
        // NotDefined skips the lookup and gives the plain name. Another kind without a look gives
        // null, which EffectsText joins as empty text.
        return effect.statTextIcon == AdditionalStatType.NotDefined ? name : Marked(name, effect.statTextIcon);
    }

    /// <summary>
    /// Null means that no look exists for the kind, which lets each caller choose its own fallback.
    /// </summary>
    private static string? Marked(string text, AdditionalStatType kind) =>
        Heroes.TryGetAdditionalStatVisualData(kind, out var look)
            ? look.textColorString + text + HeroTexts.ColorClose + look.textIconString
            : null;

    /// <summary>
    /// The lock lies inside the skill art, so switching closedStateContainer covers or uncovers the
    /// icon without moving the rest of the card.
    /// </summary>
    private UiNode Layout() =>
        Card(Row(12,
                Column(2,
                        CellParts.SkillArt(out skillIcon, 100).Containing(Icon("icons/misc/Lock", 60).Out(out closedStateContainer)),
                        Text("id_skill_passive", Style.Caption with { Size = 20 }).Out(out passiveSkillIndicator))
                    .Aligned(Anchor.Center),
                Column(2,
                        Text(out skillNameText, Style.Label with { Size = 24, Color = Theme.Gold, Wraps = false }).Aligned(Anchor.Left),
                        Text(out skillDescriptionText, Style.Body with { Size = 21, LineHeight = 1.2f }).Aligned(Anchor.TopLeft).Grow())
                    .Grow()).Grow())
            .Padded(new Edges(12, 10, 10, 16))
            .Tall(170)
            .Grow()
            .With(this);
}
