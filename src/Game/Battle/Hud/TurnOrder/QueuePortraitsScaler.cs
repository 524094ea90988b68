/*
 * Drives one portrait of the turn order strip from calls made by its creature and by the strip.
 * Init sets the picture and registers the portrait with the creature as an IStatsUpdatable, after
 * which SetStats gives the starting values and UpdateHealth and UpdateArmour animate changes to
 * them. Two tween fields hold the state in motion: currentTween is the running width change, which
 * Scale finishes before it begins another, and temporaryHighlight is the timer that switches a
 * short highlight off again.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills.Panel;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>One unit in the turn order: its side, health, armour and effects. A click points the unit out on the board.</summary>
public sealed partial class QueuePortraitsScaler(ACreature connectedCreature) : Component, IStatsUpdatable
{
    public const float DefaultWidth = 108f;

    private const float ScaleTime = 0.2f;
    private const float SliderAnimationTime = 0.35f;
    private const float HighlightTransitionTime = 0.15f;
    private const float TemporaryHighlightDuration = 2f;

    private static readonly Color HpColorHealthy = Color.Hex("#5cbf48");
    private static readonly Color HpColorDamaged = Color.Hex("#f4bb40");
    private static readonly Color HpColorCritical = Color.Hex("#e0403a");

    private readonly List<EffectIconComponent> characterEffectIcons = [];
    private Image portraitImage = null!;
    private Image highlightImage = null!;
    private PortraitBar hpSlider = null!;
    private PortraitBar armourSlider = null!;
    private UiNode effectsIconsParent = null!;
    private float width = DefaultWidth;
    private Tween? currentTween;
    private Tween? temporaryHighlight;

    public ACreature Creature => connectedCreature;

    public string LinkedBattleObjectId => connectedCreature.BattleObjectId;

    public ObjectLoyalty Loyalty => connectedCreature.Loyalty;

    public Picture? PortraitSprite => portraitImage.Picture;

    public bool IsHighlighted { get; private set; }

    /// <summary>
    /// The limits lie just under two thirds and one third, so exact thirds fall into the better
    /// band: 20 of 30 is 0.6667 and still healthy, 10 of 30 is 0.3333 and still damaged.
    /// </summary>
    public static Color HealthColor(float share) => share > 0.666f ? HpColorHealthy : share > 0.333f ? HpColorDamaged : HpColorCritical;

    public void Init(Picture picture)
    {
        portraitImage.Picture = picture;
        portraitImage.Node.Mirrored = Loyalty != ObjectLoyalty.Ally;
        highlightImage.Alpha = 0f;
        // Comes last because it hands this portrait to the creature, whose calls may reach it from
        // then on.
        connectedCreature.ConnectVisualStats(this);
    }

    /// <summary>Animates the width that the portrait takes up in the strip.</summary>
    public void Scale(float targetWidth, Action? endEvent)
    {
        // The end of one animation may start another, which has to be finished too.
        while (currentTween is not null)
        {
            CompleteScaling();
        }

        currentTween = Tween.To(() => width, SetScale, targetWidth, ScaleTime).SetTarget(this).OnComplete(() =>
        {
            currentTween = null;
            endEvent?.Invoke();
        });
    }

    /// <summary>
    /// Destruction is the end event of the shrinking, so finishing that tween early through
    /// CompleteScaling destroys the node at once.
    /// </summary>
    public void ShrinkAndDestroy() => Scale(0f, Node.Destroy);

    public void CompleteScaling()
    {
        Tween? running = currentTween;
        // Cleared before completing, so that code run by the end event does not find the finished
        // tween here. If that event starts a new tween, it stays in the field, and the loop in
        // Scale picks it up.
        currentTween = null;
        running?.Complete();
    }

    public void SetStats(int hp, int armour)
    {
        hpSlider.Reset(hp, HpColorHealthy);
        armourSlider.Reset(armour, ArmourColor);
        armourSlider.Node.SetActive(armour > 0);
    }

    public void UpdateHealth(int currentHP)
    {
        hpSlider.Show(currentHP, SliderAnimationTime);
        // The cast keeps the division from being done in integers, which would give 0 for any
        // health below the maximum.
        hpSlider.Fill.TweenColor(HealthColor((float)currentHP / hpSlider.Maximum), SliderAnimationTime);
    }

    /// <summary>Broken armour stays hidden, whatever restores it later.</summary>
    public void UpdateArmour(int currentArmour)
    {
        Tween change = armourSlider.Show(currentArmour, SliderAnimationTime);
        if (currentArmour <= 0)
        {
            // Hiding waits for the slider tween, so that the bar is seen to run empty first.
            change.OnComplete(() => armourSlider.Node.SetActive(false));
        }
    }

    public void UpdateHighLightStatus(bool isHighlighted, bool isTemporaryHighlight)
    {
        // A request for the state already shown ends here, so a second click within the two
        // seconds does not restart the timer.
        if (IsDestroyed || !Node.ActiveInHierarchy || isHighlighted == IsHighlighted)
        {
            return;
        }

        IsHighlighted = isHighlighted;
        // Without this, the timer of an earlier highlight could switch off a later one: lit at 0
        // s, put out at 1 s and lit for good at 1.5 s, it would go dark at 2 s.
        temporaryHighlight?.Kill();
        // Stops a fade that is still under way, so that two tweens do not pull the alpha in
        // opposite directions.
        Tween.KillAll(highlightImage);
        highlightImage.TweenAlpha(isHighlighted ? 1f : 0f, HighlightTransitionTime);
        if (isHighlighted && isTemporaryHighlight)
        {
            temporaryHighlight = Tween.After(TemporaryHighlightDuration, () => UpdateHighLightStatus(false, false)).SetTarget(this);
        }
    }

    public void AddEffect(AEffect effect)
    {
        var icon = effectsIconsParent.AddChild(EffectIconComponent.Create()).Require<EffectIconComponent>();
        icon.Init(effect);
        characterEffectIcons.Add(icon);
    }

    public void RemoveEffect(AEffect effect)
    {
        // An effect without an icon is ignored.
        if (characterEffectIcons.Find(shown => shown.LinkedEffect == effect) is { } icon)
        {
            characterEffectIcons.Remove(icon);
            icon.Node.Destroy();
        }
    }

    private void OnPortraitClicked()
    {
        connectedCreature.ActiveTargetStatusChanged(true, true);
        UpdateHighLightStatus(true, true);
    }
}
