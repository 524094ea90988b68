using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Legacy.Screens;

/// <summary>A screen of the older path. By default it appears and vanishes at once.</summary>
public abstract class ABaseScreen : Component
{
    /// <param name="callback">Called with the screen when it has shown.</param>
    public virtual void Show(Action<ABaseScreen>? callback)
    {
        Node.SetActive(true);
        callback?.Invoke(this);
    }

    /// <param name="callback">Called with the screen when it has hidden.</param>
    public virtual void Hide(Action<ABaseScreen>? callback)
    {
        Node.SetActive(false);
        callback?.Invoke(this);
    }

    /// <summary>Makes the screen's tree, switched off.</summary>
    public UiNode Build() => Layout().Named(GetType().Name).With(this).Hidden();

    protected abstract UiNode Layout();
}
