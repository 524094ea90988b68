using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Screens.World.Tooltips;

/// <summary>The text of every tooltip. A word written as @word in such a text links to the tooltip of that id.</summary>
public sealed class TooltipLibrarySO : ARemoteConfig, IChecked
{
    /// <summary>From a tooltip's id to its term.</summary>
    public Dictionary<string, string> MainLib = [];

    public bool TryGetTooltipText(string id, out string text)
    {
        bool isKnown = MainLib.TryGetValue(id, out string? term);
        text = isKnown ? Localization.Translate(term!) : "";
        return isKnown;
    }

    public void Check(DataCheck check)
    {
        foreach (string term in MainLib.Values)
        {
            check.RequireTerm(term, arguments: 0);
            foreach (string language in Localization.Languages)
            {
                // A link's shown word is the id that a click summons, so a word without a tooltip leads nowhere.
                foreach (string link in TooltipElement.LinksOf(TextTables.Shipped.Find(language, term) ?? ""))
                {
                    check.Require(MainLib.ContainsKey(link), $"{term} in {language} links to @{link}, which has no tooltip");
                }
            }
        }

        foreach (var skill in check.FindAll<SkillSO>())
        {
            RequireTooltip(check, skill.tooltipID, skill.AssetName);
        }

        foreach (var effect in check.FindAll<AEffect>())
        {
            RequireTooltip(check, effect.effectTooltipId, effect.effectName);
        }
    }

    private void RequireTooltip(DataCheck check, string id, string owner) =>
        check.Require(id == "" || MainLib.ContainsKey(id), $"{owner} shows the tooltip {id}, which the library lacks");

    protected override void DescribeRemote(RemoteFields remote) => remote.Field(ref MainLib);
}
