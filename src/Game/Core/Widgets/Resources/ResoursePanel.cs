/*
 * Shows one SKU's balance and how it changes. Init sets the icon and the income line; from then on
 * SetNewValue takes each new balance, either writing it straight away or starting a roll and a
 * popup, and stores it in savedValue, from which the next gain and the limit colour are worked
 * out. The income line follows its own path: a panel with an associated generator subscribes in
 * OnCreated to model and language changes, both of which call RefreshResourceGeneratorData, and
 * OnDestroyed lets go of them.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;

namespace Hearthmarch.Core.Widgets.Resources;

/// <summary>One currency's balance: a counter that rolls, shows each gain and changes colour near the storage limit.</summary>
public sealed partial class ResoursePanel : UiComponent
{
    private const string ImpactTrigger = "impact";
    private const string GenerationTextTemplate = "id_resource_panel_generator_info";
    private const float PercentageNearLimit = 0.05f;
    private const float RollSeconds = 0.6f;

    private readonly bool isLimited;
    private readonly string? associatedGenerator;
    private readonly Animator resourcePanelAnim = new();
    private Label balanceText = null!;
    private Image resourceIcon = null!;
    private UiNode deltaElementRoot = null!;
    private UiNode resourceGenerationPanel = null!;
    private Label resourceGenerationText = null!;
    /// <summary>
    /// The last balance given to SetNewValue, not the number on screen, which may still be rolling
    /// towards it.
    /// </summary>
    private long savedValue;
    private Tween? currentTextAnimation;

    private ResoursePanel(SKU skuType, bool isLimited, string? associatedGenerator)
    {
        SKUType = skuType;
        this.isLimited = isLimited;
        this.associatedGenerator = associatedGenerator;
    }

    public SKU SKUType { get; }

    /// <summary>Where rewards of this currency fly to.</summary>
    public Node IconNode => resourceIcon.Node;

    /// <summary>The value that the counter has rolled to.</summary>
    public int CurrentDisplayedValue
    {
        get;
        private set
        {
            field = value;
            balanceText.Text = value.ToString();
        }
    }

    public void Init()
    {
        if (pApp.InventoryController.TryGetSKUSprite(SKUType, out var picture))
        {
            resourceIcon.Picture = picture;
        }

        RefreshResourceGeneratorData();
    }

    /// <param name="adHoc">Writes the number at once, with no roll and no popup.</param>
    public void SetNewValue(long newValue, bool adHoc)
    {
        if (adHoc)
        {
            // A roll left running would write its own number over this one on its next step.
            currentTextAnimation?.Kill();
            balanceText.Text = newValue.ToString();
        }
        else
        {
            AnimateDisplayTo(newValue);
            // Needs the old savedValue, so it must run before the assignment below: going from 100
            // to 130 gives 30.
            AnimateDelta(newValue - savedValue);
        }

        savedValue = newValue;
        if (isLimited)
        {
            ShowLimitColor();
        }
    }

    public void PlayImpactAnimation() => resourcePanelAnim.SetTrigger(ImpactTrigger);

    public void RefreshResourceGeneratorData()
    {
        if (associatedGenerator is not null
            && pApp.ResourceGenerationController.TryGetGeneratorIncomePerMinute(associatedGenerator, out var income))
        {
            resourceGenerationText.Text = "+" + Localization.Format(GenerationTextTemplate, income.ToString("0.#"));
            resourceGenerationPanel.SetActive(true);
        }
        else
        {
            resourceGenerationPanel.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        // A balance set before creation must not be overwritten with 0.
        if (savedValue == 0)
        {
            balanceText.Text = "0";
        }

        if (associatedGenerator is not null)
        {
            pApp.ResourceGenerationController.OnResourceGeneratorsModelUpdatedEvent += RefreshResourceGeneratorData;
            Localization.LanguageChangedEvent += RefreshResourceGeneratorData;
        }
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so no check for a generator is
        // needed.
        pApp.ResourceGenerationController.OnResourceGeneratorsModelUpdatedEvent -= RefreshResourceGeneratorData;
        Localization.LanguageChangedEvent -= RefreshResourceGeneratorData;
    }

    private void AnimateDisplayTo(long target)
    {
        currentTextAnimation?.Kill();
        if (target > int.MaxValue)
        {
            Log.Error("[ResoursePanel] Value is greater than int max, visual bugs possible");
        }

        // Interpolates in double because a float cannot hold each whole number above 16,777,216.
        // From 100 to 250, a progress of 0.5 shows 175.
        currentTextAnimation = Tween
            .To(() => CurrentDisplayedValue, value => CurrentDisplayedValue = value, (int)target, RollSeconds,
                (from, to, progress) => (int)Math.Round(double.Lerp(from, to, progress)))
            .SetTarget(this);
    }

    // No change on a limited currency means that the gain did not fit. Spending shows nothing.
    private void AnimateDelta(long delta)
    {
        var pool = pApp.ObjectPoolService;
        // The pool is asked last, so no popup is taken from it for a change that shows nothing.
        if ((delta > 0 || (delta == 0 && isLimited))
            && pool.GetFromPool(nameof(DeltaComponent), DeltaComponent.Template, deltaElementRoot) is DeltaComponent popup)
        {
            popup.SetDeltaComponent(delta, () => pool.ReturnToPool(popup));
        }
    }

    private void ShowLimitColor()
    {
        if (!pApp.InventoryController.TryGetLimit(SKUType, pApp.CityBuilderController.TownHallLevel, out var limit))
        {
            Log.Error($"SKU {SKUType} set on ui as limited, but don't have limit config!");
            return;
        }

        // With a limit of 1000 the margin is 50: white up to 949, warning from 950 to 999, bad
        // from 1000. The cast drops fractions, so a limit below 20 has no margin and goes from
        // white straight to bad.
        var nearLimit = limit - (long)(PercentageNearLimit * limit);
        balanceText.Color = savedValue < nearLimit ? Color.White : savedValue < limit ? Theme.Warning : Theme.Bad;
    }
}
