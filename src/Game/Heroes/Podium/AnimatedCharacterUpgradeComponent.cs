namespace Hearthmarch.Heroes.Podium;

/// <summary>Marks a hero's figure, so that the podium can take it down again.</summary>
public class AnimatedCharacterUpgradeComponent : Component;
