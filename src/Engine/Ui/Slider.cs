/*
 * Keeps a number within bounds and mirrors it in the anchors of the fill and the handle. Pointer
 * events go through Follow to Fraction, and from there to the Value setter, which limits, shows
 * and announces every change. Tweens and changed bounds pass through the same setter.
 */
namespace Hearthmarch.Engine.Ui;

/// <summary>Shows a value by stretching a fill across the fill's parent. With a handle, the player can drag it.</summary>
public sealed class Slider : UiComponent, IPressHandler, IDragHandler
{
    private readonly UiNode? handle;

    public Slider(UiNode fill, UiNode? handle = null)
    {
        Fill = fill;
        this.handle = handle;
        Interactable = handle != null;
        fill.Cover();
        Show();
    }

    public event Action<float> ValueChangedEvent = delegate { };

    public UiNode Fill { get; }

    public bool Interactable { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            // Assigning the value to itself applies the new bound and redraws, since Fraction
            // depends on the bounds even when the value stays.
            Value = Value;
        }
    }

    /// <summary>
    /// The initial 1 goes straight into the backing field, so the setter does not run before Fill
    /// exists.
    /// </summary>
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            // NaN, such as 0 / 0 from a track without width, becomes the minimum. Rounding comes
            // before limiting, so the result never leaves the range.
            field = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
            Show();
            if (field != before)
            {
                ValueChangedEvent(field);
            }
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        // Needs no limit of its own: from 0 to 10, a fraction of 1.3 gives 13, which Value cuts to
        // 10.
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    bool IPointerHandler.WantsPointer => Interactable;

    public Tween TweenValue(float to, float seconds) => Tween.To(() => Value, value => Value = value, to, seconds).SetTarget(this);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        // Checked at every event, so switching Interactable off in mid-drag stops the value from
        // following.
        if (Interactable && Fill.Parent is UiNode track)
        {
            Fraction = (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Width;
        }
    }

    private void Show()
    {
        Fill.AnchorMax = new Vector2(Fraction, 1);
        if (handle != null)
        {
            // Equal anchors make a point, so the handle moves along the track without being
            // stretched.
            handle.AnchorMin = handle.AnchorMax = new Vector2(Fraction, 0.5f);
        }
    }
}
