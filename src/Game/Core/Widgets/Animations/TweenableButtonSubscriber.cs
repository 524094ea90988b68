using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>Starts an animation when the button on its node is clicked.</summary>
/// <param name="objectToAnimate">Switched on first, if given.</param>
public sealed class TweenableButtonSubscriber(ATweenable tweenableToStart, Node? objectToAnimate = null) : Component
{
    public void StartAnimation()
    {
        objectToAnimate?.SetActive(true);
        tweenableToStart.Animate();
    }

    protected override void OnEnabled() => Node.Get<Button>()?.ClickedEvent += StartAnimation;

    protected override void OnDisabled() => Node.Get<Button>()?.ClickedEvent -= StartAnimation;
}
