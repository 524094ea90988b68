using Hearthmarch.Battle.Hud;
using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Battle.Visuals;

// The numbers and words that float up from the unit.
public partial class EffectsTranslatorComponent
{
    public List<TextEffectData> textEffectsList = [.. TextEffectData.Usual];
    public Node? textEffectRoot;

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
            CoroutinesUtil.CallAfter(delay, () => data.Spawn(text, textEffectRoot ?? Node), this);
        }
    }
}
