using Hearthmarch.Core;

namespace Hearthmarch.Heroes.Podium;

/// <summary>The stand on which the hero screens show a hero. Screens find it through the heroes controller while it is active.</summary>
public class AnimatedCharacterPodiumWorldComponent(Node charactersPodiumRoot, Node backgroundGO) : Component
{
    private AnimatedCharacterUpgradeComponent? currentCharacter;

    public void SetNewCharacter(Template figure, bool backgroundStatus)
    {
        backgroundGO.SetActive(backgroundStatus);
        ClearCharacter();
        currentCharacter = figure.Instantiate(charactersPodiumRoot).Get<AnimatedCharacterUpgradeComponent>();
        if (currentCharacter is null)
        {
            Log.Error($"The figure {figure} lacks its {nameof(AnimatedCharacterUpgradeComponent)}");
        }
    }

    public void ClearCharacter()
    {
        currentCharacter?.Node.Destroy();
        currentCharacter = null;
    }

    protected override void OnEnabled() => pApp.CharactersController.RegisterAnimatedCharacterPodium(this);

    protected override void OnDisabled() => pApp.CharactersController.UnregisterAnimatedCharacterPodium();
}
