/*
 * Shows tooltips by id and follows the links inside them. Show fetches the library; SummonTooltip
 * looks up the text, borrows a pooled bubble and places it. A pressed link calls SummonTooltip
 * again, so bubbles gather in _activeTooltips until CloseBehaviour returns them together. Dim
 * keeps the dark layer and the battle input in step with this.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Tooltips;

/// <summary>A layer of small explanatory bubbles over the battle. While one is shown, the battle takes no input.</summary>
public sealed partial class TooltipUI : AUIItem
{
    private const float DimAlpha = 0.4f;
    private const float DimTime = 0.4f;
    private const float UndimTime = 0.1f;

    private readonly List<TooltipElement> _activeTooltips = [];
    private readonly FadeGroup buttonCG = new() { Alpha = 0f, BlocksPointer = false };
    private UiNode bubbles = null!;
    private TooltipLibrarySO? _tooltipLibrary;

    public IReadOnlyList<TooltipElement> ActiveTooltips => _activeTooltips;

    /// <summary>
    /// Both comparisons are strict, so a point on a centre line counts as low or as right: the
    /// exact centre yields LowRight.
    /// </summary>
    public static TooltipPlacementEnum PlacementAt(Vector2 point) =>
        (IsHigh: point.Y > VirtualScreen.Height / 2, IsLeft: point.X < VirtualScreen.Width / 2) switch
        {
            (true, true) => TooltipPlacementEnum.HighLeft,
            (true, false) => TooltipPlacementEnum.HighRight,
            (false, true) => TooltipPlacementEnum.LowLeft,
            (false, false) => TooltipPlacementEnum.LowRight,
        };

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        if (!pApp.ConfigService.TryGetScriptableConfig(out _tooltipLibrary))
        {
            CloseWithError("Can't show tooltip ui without tooltips config!");
        }
    }

    public void SummonTooltip(string id, Vector2 screenPoint)
    {
        if (_tooltipLibrary is null || !_tooltipLibrary.TryGetTooltipText(id, out string text))
        {
            Log.Error($"Tooltip id: {id} was not found");
            return;
        }

        Log.Info($"tooltip summon received. Id: {id}");
        Template template = TooltipElement.TemplateFor(PlacementAt(screenPoint));
        if (pApp.ObjectPoolService.GetFromPool(template.Address, template, bubbles) is TooltipElement bubble)
        {
            // A pooled bubble may still carry this handler from an earlier use. Removing it first,
            // which does nothing if it is absent, keeps one press from summoning twice.
            bubble.LinkPressedEvent -= SummonTooltip;
            bubble.LinkPressedEvent += SummonTooltip;
            bubble.ShowTooltip(text, screenPoint);
            _activeTooltips.Add(bubble);
        }

        Dim(true);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.TooltipOpened, (AnalyticsParamNames.TooltipID, id));
    }

    public void CloseBehaviour()
    {
        _activeTooltips.ForEach(pApp.ObjectPoolService.ReturnToPool);
        _activeTooltips.Clear();
        Dim(false);
    }

    /// <summary>
    /// Only the alpha takes time. Pointer blocking and battle input switch at once, so the battle
    /// takes input again while the layer is still fading out over 0.1 seconds.
    /// </summary>
    private void Dim(bool isDimmed)
    {
        Tween.KillAll(buttonCG);
        buttonCG.TweenAlpha(isDimmed ? DimAlpha : 0f, isDimmed ? DimTime : UndimTime);
        buttonCG.BlocksPointer = isDimmed;
        BattlefieldControl.EnableBattleInput(!isDimmed);
    }
}
