/*
 * Shows one hero's card on the result screen and animates the experience won. Build makes the view
 * once, and Init refills it on each use from the pool and starts its entry. ShowExpAnimation must
 * follow Init, as it relies on the end value and the cap flag stored there. ReturnToPool just
 * hides the node, so Init has to set everything that a former hero may have left behind.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Result;

/// <summary>One hero on the result screen, with the bar that fills with the battle's experience.</summary>
public sealed class CharacterResultItem : UiComponent, pIObjectPoolItem
{
    public const string CHARACTER_RESULT_ITEM_POOL_ID = "CharacterResultItem";

    private const float StartPosY = -70;
    private const float SliderExpGainScale = 1.1f;

    private UiNode card = null!;
    private FadeGroup cardGroup = null!;
    private FighterPortrait portrait = null!;
    private UiNode characterDiedMask = null!;
    private Label nameText = null!;
    private Slider expSlider = null!;
    private Label experienceText = null!;
    private bool isMaxExp;
    /// <summary>
    /// The level's progress plus the gain, not yet limited to the bar's length.
    /// </summary>
    private int expEnd;

    public string PoolItemType => CHARACTER_RESULT_ITEM_POOL_ID;

    public static UiNode Build()
    {
        var view = new CharacterResultItem();
        return Stack(
                Plate(
                        FighterPortrait.Build(out view.portrait, 200)
                            .Containing(Icon("icons/misc/Skull", 72).CenteredAt(Anchor.BottomLeft, 24, 28).Out(out view.characterDiedMask)),
                        Text(out view.nameText, Style.Label with { Wraps = false }),
                        Bar(out view.expSlider),
                        Text(out view.experienceText, Style.Heading with { Wraps = false }).Tall(44))
                    .Spaced(10).Wide(280).Fading(out view.cardGroup).Out(out view.card))
            .Named(nameof(CharacterResultItem))
            .With(view);
    }

    /// <summary>
    /// Puts the bar at its state before the battle: with expStart 80, expGained 50 and expMax 100
    /// it stands at 80 of 100 and expEnd becomes 130.
    /// </summary>
    public void Init(
        OwnedHero hero, string experience, bool isAlive, bool isMaxExp, int expStart, int expGained, int expMax, float showTime)
    {
        this.isMaxExp = isMaxExp;
        expEnd = expStart + expGained;
        Node.SetActive(true);
        portrait.Show(hero);
        portrait.SetFallen(!isAlive);
        characterDiedMask.SetActive(!isAlive);
        nameText.Text = hero.Definition.CharacterDisplayName;
        experienceText.Text = experience;
        // Hidden until ShowExpAnimation fades the gain in.
        experienceText.Alpha = 0;
        expSlider.MaxValue = expMax;
        expSlider.Value = expStart;

        cardGroup.Alpha = 0;
        cardGroup.TweenAlpha(1, showTime);
        // The card starts 70 units off its place and moves to 0 while it fades in, both over
        // showTime.
        card.AnchoredPosition = new Vector2(0, StartPosY);
        Tween.Value(StartPosY, 0, showTime, y => card.AnchoredPosition = new Vector2(0, y)).SetEase(Ease.OutBack).SetTarget(card);
    }

    public void ShowExpAnimation(float time)
    {
        // A quarter of the time: for 0.8 seconds the text fades in and the bar swells within 0.2,
        // and the bar takes another 0.2 to shrink after it has filled.
        float swell = time * 0.25f;
        experienceText.TweenAlpha(1, swell);
        if (!isMaxExp)
        {
            expSlider.Node.TweenScale(SliderExpGainScale, swell);
            // A gain beyond the level stops at the full bar: an end value of 130 on a bar of 100
            // is cut to 100.
            expSlider.TweenValue(Math.Clamp(expEnd, 0, expSlider.MaxValue), time).OnComplete(() => expSlider.Node.TweenScale(1, swell));
        }
    }

    // Init shows the item once it is filled.
    public void GetFromPool()
    {
    }

    public void ReturnToPool() => Node.SetActive(false);
}
