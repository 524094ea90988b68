using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui;

/// <summary>A screen that fades and swells in, and fades and shrinks out. Its close buttons act once it has fully appeared.</summary>
public abstract class AUIPopup : AUIItem
{
    protected readonly List<Button> closeButtonsList = [];

    /// <summary>The usual close button, for the layout to fill. Further ones go through <see cref="Closing"/>.</summary>
    protected Button? closeButton;

    protected float overScale = 1.03f;
    protected float underScale = 0.85f;
    protected float showDuration = 0.16f;
    protected float hideDuration = 0.16f;
    protected bool doUseTweenAnim = true;

    private Tween? seq;
    private Tween? showTimer;

    public bool IsCloseControlActive { get; protected set; }

    // A page fills the screen, so scaling it would bare its edges.
    private bool IsScaled => Settings.layer != UILayer.Page;

    public override void Show(List<object>? inData)
    {
        foreach (var button in closeButtonsList.Append(closeButton))
        {
            button?.OnClick(HideClicked);
        }

        FinishAnimation();
        base.Show(inData);
        if (doUseTweenAnim)
        {
            ScreenFade.Alpha = 0;
            Content.Scale = Vector2.One;
            seq = Tween.Sequence()
                .Append(ScreenFade.TweenAlpha(1, showDuration))
                .Join(Content.TweenScale(IsScaled ? overScale : 1, showDuration).SetLoops(2, LoopMode.Yoyo))
                .SetTarget(Node);
        }

        // A tween, unlike a routine, also runs for a popup that is shown under an inactive parent.
        IsCloseControlActive = false;
        showTimer?.Kill();
        showTimer = Tween.After(showDuration, ShowComplete).SetTarget(Node);
    }

    public override void Hide()
    {
        FinishAnimation();
        showTimer?.Kill();
        if (!doUseTweenAnim)
        {
            HideComplete();
            return;
        }

        ScreenFade.Alpha = 1;
        Content.Scale = Vector2.One;
        seq = Tween.Sequence()
            .Append(ScreenFade.TweenAlpha(0, hideDuration))
            .Join(Content.TweenScale(IsScaled ? underScale : 1, hideDuration).SetEase(Ease.InBack))
            .OnComplete(HideComplete)
            .SetTarget(Node);
    }

    /// <summary>For the layout: makes the button on this node one more close button.</summary>
    protected UiNode Closing(UiNode buttonNode)
    {
        closeButtonsList.Add(buttonNode.Require<Button>());
        return buttonNode;
    }

    protected virtual void HideClicked()
    {
        if (IsCloseControlActive)
        {
            Close();
        }
    }

    protected virtual void ShowComplete() => IsCloseControlActive = true;

    protected virtual void HideComplete()
    {
        if (this.IsAlive())
        {
            Node.SetActive(false);
        }

        RaiseHid();
    }

    private void FinishAnimation()
    {
        var running = seq;
        seq = null;
        running?.Complete();
    }
}
