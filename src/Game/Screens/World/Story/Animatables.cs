using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Story;

/// <summary>A widget that tweens one value between an "in" and an "out" state.</summary>
public abstract class AAnimatable : Component
{
    public float animInValue;
    public float animOutValue = 1;
    public float animInTime = 0.5f;
    public float animOutTime = 0.5f;

    protected abstract float Value { get; set; }

    public virtual Tween AnimateIn() => AnimateTo(animInValue, animInTime);

    public virtual Tween AnimateOut() => AnimateTo(animOutValue, animOutTime);

    public virtual void ClearEffect() => Value = 0;

    protected Tween AnimateTo(float to, float seconds)
    {
        Tween.KillAll(this);
        return Tween.To(() => Value, value => Value = value, to, seconds).SetTarget(this);
    }
}

/// <summary>Animates the image on its own node.</summary>
public abstract class AAnimatableImage : AAnimatable
{
    public Image Image => field ??= Node.Get<Image>() ?? throw new InvalidOperationException("Fadable image not set and can't be found");
}

public sealed class FadeableImage : AAnimatableImage
{
    protected override float Value
    {
        get => Image.Alpha;
        set => Image.Alpha = value;
    }
}

/// <summary>Darkens its image: 1 is its own colours, 0 black.</summary>
public sealed class ShadableImage : AAnimatableImage
{
    public float ShadeValue
    {
        get => Image.Color.R;
        set => Image.Color = new Color(value, value, value);
    }

    protected override float Value
    {
        get => ShadeValue;
        set => ShadeValue = value;
    }

    // The shade is kept from one dialogue to the next.
    public override void ClearEffect()
    {
    }
}

/// <summary>Scales its node. Unlike the images, it goes to the "out" value when animated in, and the other way round.</summary>
public sealed class ScalableItem : AAnimatable
{
    protected override float Value
    {
        get => Node.Scale.X;
        set => Node.Scale = new Vector2(value);
    }

    public override Tween AnimateIn() => base.AnimateOut();

    public override Tween AnimateOut() => base.AnimateIn();
}
