/*
 * Raises a floating text over the unit after a delay. AnimateTextEffect looks up the settings for
 * the type, waits, then spawns the text on an anchor node, which is made once for each offset and
 * kept for later texts.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Battle.Visuals;

// The numbers and words that float up from the unit.
public partial class EffectsTranslatorComponent
{
    /// <summary>A text that starts this near the top of the screen would rise behind the portraits.</summary>
    private const float HiddenBand = 210;

    private static readonly Vector2 UnderBars = new(0, -0.95f);

    public List<TextEffectData> textEffectsList = [.. TextEffectData.Usual];
    public Node? textEffectRoot;

    private readonly Dictionary<Vector2, Node> textAnchors = [];

    public void AnimateTextEffect(TextEffectType effectType, string text, float delay)
    {
        if (TryGetTextEffectData(effectType, out TextEffectData? data))
        {
            // The anchor is picked when the delay has run out, not when the call is made, so it
            // suits where the unit stands by then.
            CoroutinesUtil.CallAfter(delay, () => data.Spawn(text, AnchorInSight(data.spawnOffset)), this);
        }
    }

    private bool TryGetTextEffectData(TextEffectType effectType, [NotNullWhen(true)] out TextEffectData? data)
    {
        data = textEffectsList.Find(entry => entry.textEffectType == effectType);
        if (data is null)
        {
            Log.Error($"Can't find config for text effect {effectType}!");
        }
        else if (!data.IsEnabled)
        {
            Log.Warning($"Effect type {effectType} is disabled");
        }

        return data is { IsEnabled: true };
    }

    private Node AnchorInSight(Vector2 offset)
    {
        Node anchor = AnchorAt(offset);
        // With a screen height of 1080, an anchor above 870 gives way to the one under the bars.
        // Without a main camera the comparison with null is false, and the first anchor stays.
        return Camera.Main?.WorldToScreen(anchor.Position).Y > VirtualScreen.Height - HiddenBand ? AnchorAt(UnderBars) : anchor;
    }

    private Node AnchorAt(Vector2 offset)
    {
        if (!textAnchors.TryGetValue(offset, out Node? anchor))
        {
            Node root = textEffectRoot ?? Node;
            textAnchors[offset] = anchor = root.AddChild(new Node("Anchor") { LocalPosition = root.FromPlane(offset) });
        }

        return anchor;
    }
}
