using Hearthmarch.Core;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Podium;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Podium;

/// <summary>The part of a screen in which a hero stands. It orders the podium, waits for it, and fades the hero in.</summary>
public sealed class PodiumView(Vector2 feet, bool hasBackground, FadeGroup fade) : UiComponent
{
    private const float WaitErrorTime = 2;
    private const float WaitStep = 0.1f;
    private const float AnimatedCharacterShowTime = 0.5f;

    private static AnimatedCharacterPodiumWorldComponent? Podium => pApp.CharactersController.AnimatedCharacterPodium;

    /// <param name="feet">Where the hero stands, from the middle of the screen.</param>
    public static UiNode Build(out PodiumView view, Vector2 feet, bool hasBackground) =>
        Overlay().Named("HeroView").Fading(out var fade).With(view = new PodiumView(feet, hasBackground, fade));

    /// <param name="screen">Named in the error if the podium never comes.</param>
    public void Show(CharacterDataSO hero, string screen)
    {
        Reset();
        pApp.WorldBuilderController.SetWorldObject(WorldObjectType.CharacterUpgradePodium, true);
        StartRoutine(CharacterPodiumCreationWaiterRoutine(hero, screen));
    }

    public void Clear()
    {
        Reset();
        Podium?.ClearCharacter();
        pApp.WorldBuilderController.SetWorldObject(WorldObjectType.CharacterUpgradePodium, false);
    }

    /// <summary>Has the hero, once there, play a clip.</summary>
    public void Play(string clip) => Node.GetInChildren<Animator>()?.SetTrigger(clip);

    private void Reset()
    {
        StopAllRoutines();
        Tween.KillAll(fade);
        fade.Alpha = 0;
    }

    private IEnumerable<Wait> CharacterPodiumCreationWaiterRoutine(CharacterDataSO hero, string screen)
    {
        for (float waitTimer = 0; waitTimer < WaitErrorTime; waitTimer += WaitStep)
        {
            // The podium of a screen that has just closed lingers until the end of the frame.
            if (Podium is { Node.IsDoomed: false } podium)
            {
                podium.ShowIn(Node, feet);
                podium.SetNewCharacter(hero.characterUpgradeVisualPrefab, hasBackground);
                fade.TweenAlpha(1, AnimatedCharacterShowTime).SetEase(Ease.OutQuad);
                yield break;
            }

            yield return Wait.Seconds(WaitStep);
        }

        Log.Error($"[{screen}] Error in loading character with id {hero.GetCharacterId} timeout reached!");
    }
}
