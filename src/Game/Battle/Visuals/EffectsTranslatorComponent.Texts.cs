using Hearthmarch.Battle.Hud;
using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Battle.Visuals;

// The numbers and words that float up from the unit.
public partial class EffectsTranslatorComponent
{
    public List<TextEffectData> textEffectsList = [.. TextEffectData.Usual];
    public Node? textEffectRoot;

    private readonly Dictionary<Vector2, Node> textAnchors = [];

    public void AnimateTextEffect(TextEffectType effectType, string text, float delay)
    {
        if (textEffectsList.Find(entry => entry.textEffectType == effectType) is not { } data)
        {
            Log.Error($"Can't find config for text effect {effectType}!");
        }
        else if (!data.IsEnabled)
        {
            Log.Warning($"Effect type {effectType} is disabled");
        }
        else
        {
            CoroutinesUtil.CallAfter(delay, () => data.Spawn(text, AnchorAt(data.spawnOffset)), this);
        }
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
