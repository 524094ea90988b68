/*
 * Shows how hard a fight is as up to three chevrons, or as a "balanced" chip when the level is 0.
 * Callers pass a level to SetChevronLevel, which stores it in Level and redraws both looks from
 * it, so neither keeps state of its own.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>Red chevrons pointing up for an enemy that is stronger than the heroes, green ones pointing down for a weaker one.</summary>
public sealed class ChevronController : UiComponent
{
    private const int MaxLevel = 3;

    private readonly Image[] chevrons = new Image[MaxLevel];
    private UiNode balancedPanel = null!;

    /// <summary>From -3 to 3.</summary>
    public int Level { get; private set; }

    public static UiNode Build(out ChevronController indicator)
    {
        // The lambda below needs this local, since C# lets no lambda capture an out parameter.
        var view = indicator = new ChevronController();
        return Chip(Text("id_embark_balanced", Style.Small with { Color = Theme.Gold, Wraps = false }).Out(out view.balancedPanel))
            .Containing(Enumerable.Range(0, MaxLevel).Select(i => Icon("modes/Chevron", out view.chevrons[i], 30, "Chevron")))
            .Spaced(2)
            .AtLeast(124)
            .With(view);
    }

    public void SetChevronLevel(int hardshipLevel)
    {
        // Out-of-range levels are clamped: -5 becomes -3 and lights all three, flipped and green,
        // while 2 lights indexes 0 and 1.
        Level = Math.Clamp(hardshipLevel, -MaxLevel, MaxLevel);
        balancedPanel.SetActive(Level == 0);
        foreach (var (index, chevron) in chevrons.Index())
        {
            chevron.Color = Level > 0 ? Theme.Bad : Theme.Good;
            chevron.Node.Scale = new Vector2(1, Level > 0 ? 1 : -1);
            chevron.Node.SetActive(index < Math.Abs(Level));
        }
    }

    public void GoUp() => SetChevronLevel(Level + 1);

    public void GoDown() => SetChevronLevel(Level - 1);
}
