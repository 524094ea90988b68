namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The anchor of the control that carries it.</summary>
public class BaseTutorialComponent(TutorialComponentType type, string id = ATutorialComponent.OnlyOne) : ATutorialComponent(type, id);
