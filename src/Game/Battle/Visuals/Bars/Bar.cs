namespace Hearthmarch.Battle.Visuals.Bars;

/// <summary>
/// A bar of health or armour, drawn rightwards from its node. Lost or gained points flash before the fill follows.
/// It only shows the numbers that it is given; the unit keeps the real ones.
/// </summary>
public sealed class Bar(Vector2 size) : Visual, IFadable
{
    /// <summary>An armour bar with fewer points than this is drawn shorter.</summary>
    private const int FullLengthArmour = 10;
    private const float Rim = 0.03f;
    private const float MarkWidth = 0.022f;

    private static readonly Color Track = Color.Hex("#161a30");
    private static readonly Color Groove = Color.Hex("#39405f");
    private static readonly Color Gloss = new(1, 1, 1, 0.35f);
    private static readonly Color DamageColor = Color.Hex("#ffe9b0");
    private static readonly Color HealColor = Color.Hex("#d5ffb8");

    /// <summary>The points that each kind of mark stands for, smallest first; each is a multiple of the first.</summary>
    public int[] dividersLib = [10, 50, 100, 500, 1000, 5000];
    public int maxUnhandlableValue = 100_000;
    public float damageAnimTime = 0.25f;
    public float damageOverlayAnimTime = 0.3f;
    public float healAnimTime = 0.3f;
    public float interval = 0.02f;
    public bool isAp;

    private int _hpMax;
    private int _hpCurrent;
    private Sequence? _currentSliderSequence;
    private (float From, float To, Color Color) marker;

    /// <summary>The armour bar has run empty.</summary>
    public event Action ZeroValueReachedEvent = delegate { };

    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    public float Width { get; private set; } = size.X;

    public IReadOnlyList<BarDivider> Dividers { get; private set; } = [];

    /// <summary>The fraction that is drawn filled.</summary>
    public float HPBarPercentage
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    // The points are not clamped: a heal may be shown before the hit that made room for it, and the two must still add up.
    private float TargetFill => Math.Clamp((float)_hpCurrent / _hpMax, 0, 1);

    public void InitialSetPoints(int maxValue)
    {
        if (maxValue <= maxUnhandlableValue)
        {
            _hpMax = _hpCurrent = maxValue;
            HPBarPercentage = 1;
            Width = isAp && maxValue < FullLengthArmour ? size.X * maxValue / FullLengthArmour : size.X;
            Dividers = BarDivider.Plan(dividersLib, maxValue);
        }
    }

    public void DamagePoints(int damageAmount)
    {
        if (damageAmount > 0 && _hpMax > 0)
        {
            ChangePoints(-damageAmount).Append(FlashMarker(DamageColor)).Append(MoveFill(damageAnimTime)).AppendCallback(ZeroCheck);
        }
    }

    public void HealPoints(int healAmount)
    {
        if (healAmount > 0 && _hpMax > 0)
        {
            ChangePoints(healAmount).Append(AnimateHealMarker()).Append(AnimateBarHeal());
        }
    }

    public void ZeroCheck()
    {
        if (isAp && (_hpCurrent <= 0 || HPBarPercentage == 0))
        {
            ZeroValueReachedEvent();
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Width <= 0 || Alpha <= 0)
        {
            return;
        }

        float inherited = context.Alpha;
        context.Alpha *= Alpha;
        context.FillRect(Span(0, 1).Inflate(Rim), Track);
        context.FillRect(Span(0, 1), Groove);
        context.FillRect(Span(0, HPBarPercentage), Color);
        context.FillRect(Span(0, HPBarPercentage) with { Y = size.Y * 0.08f, Height = size.Y * 0.3f }, Gloss);
        context.FillRect(Span(marker.From, marker.To), marker.Color);
        for (int i = 0; i < Dividers.Count; i++)
        {
            BarDivider mark = Dividers[i];
            float height = mark.IsThin || mark.HpAmount == dividersLib[0] ? size.Y * 0.6f : size.Y;
            float left = (Width * mark.Points / _hpMax) - (MarkWidth / 2);
            context.FillRect(new Rect(left, (size.Y / 2) - height, MarkWidth, height), Track.WithAlpha(0.7f));
        }

        context.Alpha = inherited;
    }

    private Rect Span(float from, float to) => new(Width * from, -size.Y / 2, Width * (to - from), size.Y);

    /// <summary>Completes the running animation, so that no change is lost, and starts an empty one for this change.</summary>
    private Sequence ChangePoints(int change)
    {
        _currentSliderSequence?.Kill(complete: true);
        _hpCurrent += change;
        return _currentSliderSequence = Tween.Sequence().SetTarget(this);
    }

    private Tween AnimateHealMarker() => FlashMarker(HealColor);

    private Tween AnimateBarHeal() => MoveFill(healAnimTime);

    private Tween FlashMarker(Color flash)
    {
        marker = (Math.Min(HPBarPercentage, TargetFill), Math.Max(HPBarPercentage, TargetFill), flash);
        return Tween.Sequence()
            .Append(Tween.Value(1, 0, damageOverlayAnimTime, alpha => marker.Color = flash.WithAlpha(alpha)).SetEase(Ease.InCubic))
            .AppendInterval(interval);
    }

    private Tween MoveFill(float seconds) => Tween.To(() => HPBarPercentage, fill => HPBarPercentage = fill, TargetFill, seconds);
}
