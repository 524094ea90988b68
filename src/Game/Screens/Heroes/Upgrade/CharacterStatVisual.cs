/*
 * Shows one stat of a hero as a pooled line, with an icon and name on the left and a coloured
 * value on the right. CharacterUpgradeUI takes a line for each stat that has a look and calls Init
 * again on the same line at every refresh.
 */
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade;

/// <summary>One line of a hero's stats.</summary>
public sealed class CharacterStatVisual : UiComponent, pIObjectPoolItem
{
    public const string PoolType = "stat_visual_item";
    public static readonly Template Template = Template.Of(nameof(CharacterStatVisual), () => new CharacterStatVisual().Layout());

    private Label statText = null!;
    private Label statValueText = null!;

    public string PoolItemType => PoolType;

    public CharacterStatsEnum CurrentStat { get; private set; }

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => Node.SetActive(false);

    public void Init(CharacterStatsEnum stat, string statValue, CharacterStatVisualData statConfig)
    {
        // CharacterUpgradeUI searches its shown lines by this value, so a stale one would make it
        // refill the wrong line.
        CurrentStat = stat;
        Node.Name = $"{stat}";
        statText.Text = $"{statConfig.textIconString} {statConfig.statDisplayNameLocId}:";
        // The value arrives already formatted; the colour tag opened by the config must be closed
        // here.
        statValueText.Text = statConfig.textColorString + statValue + HeroTexts.ColorClose;
    }

    private UiNode Layout() =>
        Row(Space.Tight,
                Text(out statText, Style.Body with { Size = 25, Wraps = false }).Aligned(Anchor.Left).Grow(),
                Text(out statValueText, Style.Label with { Wraps = false }))
            .Padded(18, 0)
            .Sized(384, 36)
            .With(this);
}
