using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Heroes.Podium;

/// <summary>
/// The stand on which the hero screens show a hero. A screen finds it through the heroes controller while it is active,
/// and borrows its stage with <see cref="ShowIn"/>.
/// </summary>
public class AnimatedCharacterPodiumWorldComponent : Component
{
    private readonly UiNode stage;
    private readonly UiNode backgroundGO = Art("backdrops/Podium").Named("Background").Fill();
    private readonly UiNode charactersPodiumRoot = new UiNode("Stand").Containing(Icon("heroes/Pedestal", 620).Moved(0, -28));
    private AnimatedCharacterUpgradeComponent? currentCharacter;

    public AnimatedCharacterPodiumWorldComponent() => stage = Overlay(backgroundGO, charactersPodiumRoot).Named("Podium");

    /// <summary>Spreads the stage over a screen's hero view.</summary>
    /// <param name="feet">Where the hero stands, from the middle of the view.</param>
    public void ShowIn(UiNode heroView, Vector2 feet)
    {
        charactersPodiumRoot.AnchoredPosition = feet;
        stage.SetParent(heroView);
    }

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

    protected override void OnDestroyed() => stage.Destroy();
}
