using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Tutorial;

/// <summary>One text of a lesson, and the height of its middle as a share of the screen's, counted from the bottom.</summary>
public sealed class TutorialTextData(string locTextId, float yPos)
{
    public readonly float YPos = yPos;
    public readonly string locTextId = locTextId;
    private string? modifiedText;

    /// <summary>The words to show: the term's translation, unless others were put in its place.</summary>
    public string textId
    {
        get => string.IsNullOrEmpty(modifiedText) ? modifiedText = Localization.Translate(locTextId) : modifiedText;
        set => modifiedText = value;
    }
}
