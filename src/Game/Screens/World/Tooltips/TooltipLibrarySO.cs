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
        }
    }

    protected override void DescribeRemote(RemoteFields remote) => remote.Field(ref MainLib);
}
