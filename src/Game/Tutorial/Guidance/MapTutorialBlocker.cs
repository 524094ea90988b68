/*
 * Fades one large sprite on the tutorial layer in and out. Build puts the sprite and this
 * component on one node, and the component is registered with ComplexTutorialController from its
 * creation to its destruction. The last requested state is kept, so that repeating an unforced
 * request does not restart the fade.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;

namespace Hearthmarch.Tutorial.Guidance;

/// <summary>Dims the map around the point that a lesson has lifted. It takes no input.</summary>
public sealed class MapTutorialBlocker : Component
{
    private const float TargetAlpha = 0.5f;
    private const float InAnimationTime = 0.5f;
    private const float OutAnimationTime = 0.3f;
    private const float SizeBeyondAnyMap = 400;

    private readonly Sprite shade = new()
    {
        Color = Theme.Night.WithAlpha(0),
        Size = new Vector2(SizeBeyondAnyMap),
        SortingLayer = SortingLayer.Tutorial,
        Enabled = false,
    };

    private bool isBlockerOn;

    public static Node Build()
    {
        var blocker = new MapTutorialBlocker();
        return new Node(nameof(MapTutorialBlocker)).With(blocker.shade, blocker);
    }

    public void SetMapTutorialBlockerStatus(bool isOn, bool isForced)
    {
        if (isOn == isBlockerOn && !isForced)
        {
            return;
        }

        // A fade-out left running would go on lowering the alpha and then disable a shade that has
        // just been switched on.
        Tween.KillAll(shade);
        isBlockerOn = isOn;
        if (isForced)
        {
            // A forced change skips the fade and goes to full alpha, not to TargetAlpha.
            shade.Enabled = isOn;
            shade.Alpha = isOn ? 1 : 0;
        }
        else if (isOn)
        {
            shade.Enabled = true;
            shade.Alpha = 0;
            shade.TweenAlpha(TargetAlpha, InAnimationTime);
        }
        else
        {
            shade.TweenAlpha(0, OutAnimationTime).OnComplete(() => shade.Enabled = false);
        }
    }

    protected override void OnCreated() => pApp.ComplexTutorialController.RegisterMapTutorialBlockerComponent(this);

    protected override void OnDestroyed() => pApp.ComplexTutorialController.UnregisterMapTutorialBlockerComponent(this);
}
