namespace Hearthmarch.Core.Ui.Prompts;

/// <summary>Tells the player that the story has run out, for now.</summary>
public sealed partial class ComingSoonUI : AUIPopup;
