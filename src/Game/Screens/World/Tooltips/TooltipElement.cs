using System.Text.RegularExpressions;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Tooltips;

/// <summary>One tooltip bubble. A word written as @word is shown as a link, and pressing it asks for that word's tooltip.</summary>
public sealed partial class TooltipElement : UiComponent, pIObjectPoolItem, IPressHandler
{
    private const float WidthPerCharacter = 21.052631f;
    private const float CappedWidth = 560;

    // {0} is the word with its @, {1} the colour, {2} the bare word, which is also the id that the link summons.
    private const string LinkFormat = "<link={2}><color={1}><b>{2}</b></color></link>";

    private static readonly Color LinkColor = Color.Hex("#1f62c4");

    private readonly TooltipAnimation _tooltipAnimation = new();
    private Label text = null!;

    public event Action<string, Vector2> LinkPressedEvent = delegate { };

    public string PoolItemType => Node.Name;

    /// <summary>A bubble whose corner lies on the point and which opens towards the middle of the screen.</summary>
    public static Template TemplateFor(TooltipPlacementEnum placement) => Template.Of($"Tooltip{placement}", () => Build(placement));

    /// <summary>The ids that a tooltip's text links to.</summary>
    public static IEnumerable<string> LinksOf(string text) => LinkWord().Matches(text).Select(word => word.Value[1..]);

    public void ShowTooltip(string tooltip, Vector2 screenPoint)
    {
        text.Text = LinkWord().Replace(tooltip, word => string.Format(LinkFormat, word.Value, LinkColor, word.Value[1..]));
        bool isCapped = MathF.Floor(text.PreferredWidth / WidthPerCharacter) < tooltip.Length;
        Node.MaxWidth = isCapped ? CappedWidth : float.PositiveInfinity;
        Node.AnchoredPosition = screenPoint;
        Node.BringToFront();
        _tooltipAnimation.Appear();
    }

    public void HandleLink(string linkId, Vector2 point) => LinkPressedEvent(linkId, point);

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => _tooltipAnimation.Collapse();

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Node.Scale.X > 0 && text.LinkAt(pointer.Position) is { } link)
        {
            HandleLink(link.Text, pointer.Position);
        }
    }

    private static UiNode Build(TooltipPlacementEnum placement)
    {
        var element = new TooltipElement();
        Anchor corner = placement switch
        {
            TooltipPlacementEnum.HighLeft => Anchor.TopLeft,
            TooltipPlacementEnum.HighRight => Anchor.TopRight,
            TooltipPlacementEnum.LowLeft => Anchor.BottomLeft,
            _ => Anchor.BottomRight,
        };
        return Bubble(Text(out element.text, Style.Ink with { Alignment = Anchor.Left }))
            .Named($"Tooltip{placement}")
            .At(Anchor.BottomLeft)
            .Pivoted(corner)
            .With(element._tooltipAnimation, element);
    }

    [GeneratedRegex(@"@\w+")]
    private static partial Regex LinkWord();
}
