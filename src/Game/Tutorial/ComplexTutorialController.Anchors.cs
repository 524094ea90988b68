using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Tutorial.Anchors;
using Hearthmarch.Tutorial.Guidance;

namespace Hearthmarch.Tutorial;

// What the lessons can point at and dim.
public sealed partial class ComplexTutorialController
{
    private readonly List<ATutorialComponent> tutorialComponents = [];

    public MapTutorialBlocker? MapTutorialBlocker { get; private set; }

    public void RegisterTutorialComponent(ATutorialComponent anchor)
    {
        if (tutorialComponents.Contains(anchor))
        {
            return;
        }

        // The first one registered is the one found, so a second one would never be pointed at.
        if (TryGetTutorialActionComponent(anchor.TutorialComponentType, anchor.TutorialComponentId, out var twin))
        {
            Log.Error($"Tutorial anchor {anchor.TutorialComponentType} \"{anchor.TutorialComponentId}\" is on {twin.Node.Name} already");
        }

        tutorialComponents.Add(anchor);
    }

    public void UnregisterTutorialComponent(ATutorialComponent anchor) => tutorialComponents.Remove(anchor);

    /// <summary>The first anchor with that key. One whose screen is about to be destroyed yields to its successor.</summary>
    public bool TryGetTutorialActionComponent(TutorialComponentType type, string id, [NotNullWhen(true)] out ATutorialComponent? anchor)
    {
        anchor = tutorialComponents.Find(candidate =>
            candidate.TutorialComponentType == type && candidate.TutorialComponentId == id && !IsDoomed(candidate.Node));
        return anchor is not null;
    }

    public void RegisterMapTutorialBlockerComponent(MapTutorialBlocker blocker) => MapTutorialBlocker = blocker;

    public void UnregisterMapTutorialBlockerComponent(MapTutorialBlocker blocker) => MapTutorialBlocker = null;

    private static bool IsDoomed(Node? node) => node is not null && (node.IsDoomed || IsDoomed(node.Parent));
}
