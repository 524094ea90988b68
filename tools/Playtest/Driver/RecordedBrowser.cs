using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Notes the pages that the game asks for and opens none.</summary>
internal sealed class RecordedBrowser(List<string> pages) : IBrowser
{
    public void Open(string address) => pages.Add(address);
}
