/*
 * Builds the bars and level shield of a unit and routes changes in its points to the health or
 * armour bar. Build must come before Init, which writes to the label and shield that Layout
 * creates. When the armour bar runs empty, its event sets a trigger on the animator, whose tween
 * fades that bar and scatters shards. Armour gained later undoes the break.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Visuals.Recipes;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Visuals.Bars;

/// <summary>What hangs above a unit: its level on a shield of its side's colour, its health and its armour.</summary>
public sealed class BarsController : Component
{
    private const string ArmorToHealth = nameof(ArmorToHealth);
    private const int AboveUnits = 1000;
    private const float Length = 0.98f;
    /// <summary>
    /// The bars are drawn rightwards from here, so full-length ones run from -0.36 to 0.62.
    /// </summary>
    private const float Left = -0.36f;
    private const float BreakTime = 0.35f;

    private static readonly Color FriendlyColor = Color.Hex("#62d13a");
    private static readonly Color HostileColor = Color.Hex("#ee4238");

    public readonly Bar hpBar = new(new Vector2(Length, 0.14f));
    public readonly Bar apBar = new(new Vector2(Length, 0.07f)) { isAp = true, Color = Color.Hex("#a9cdff") };

    private readonly Animator animator = new();
    private Tween? fading;
    private Label levelText = null!;
    private Image shield = null!;

    public static Node Build(out BarsController bars) => (bars = new BarsController()).Layout();

    public void Init(int HP, int AP, ObjectLoyalty loyalty, int level)
    {
        bool isFriend = loyalty == ObjectLoyalty.Ally;
        hpBar.InitialSetPoints(HP);
        hpBar.Color = isFriend ? FriendlyColor : HostileColor;
        // Removing the handler first keeps a single subscription when Init runs again on the same
        // bars.
        apBar.ZeroValueReachedEvent -= OnArmorDepleted;
        apBar.ZeroValueReachedEvent += OnArmorDepleted;
        // Armour below 10 shortens the bar: 5 points give half of 0.98, which is 0.49. With 0 the
        // width is 0, so nothing is drawn, and later armour changes are ignored.
        apBar.InitialSetPoints(AP);
        // Levels count from zero, so level 0 is shown as 1.
        levelText.Text = (level + 1).ToString();
        shield.Picture = Picture.At(isFriend ? "ui/shields/Blue" : "ui/shields/Red");
    }

    public void OnDamageReceived(int amount, bool isHP) => (isHP ? hpBar : apBar).DamagePoints(amount);

    public void OnHealReceived(int amount, bool isHP)
    {
        (isHP ? hpBar : apBar).HealPoints(amount);
        // Comes after HealPoints, which first completes a running hit and may thereby report empty
        // armour once more. Clearing the trigger, stopping the fade and restoring the alpha keeps
        // the regained points visible. A heal of 0 leaves a broken bar hidden.
        if (!isHP && amount > 0)
        {
            animator.ResetTrigger(ArmorToHealth);
            fading?.Kill();
            apBar.Alpha = 1;
        }
    }

    public void OnArmorDepleted() => animator.SetTrigger(ArmorToHealth);

    private Node Layout()
    {
        Node armour = new Node("Armour") { LocalPosition = new Vector3(Left, 0, -0.09f) }.With(apBar);
        Particles shards = armour.Add(new Particles(Sparks.Scatter("Shard", Color.White, 9, 0.22f, 3.2f) with
        {
            Offset = new Vector2(Length / 2, 0),
            Spread = new Vector2(Length / 2, 0),
            Direction = (30, 150),
            Gravity = new Vector2(0, -12),
            Drag = 1,
        }));
        // The tween is kept in a field so that an armour heal can stop it halfway.
        animator.WithTween(ArmorToHealth, BreakTime, () => fading = apBar.TweenAlpha(0, BreakTime).OnStart(shards.Play));

        UiNode badge = LevelShield(out levelText, 44).CenteredAt(Anchor.Center, (Left * Sprite.PictureUnits) - 15, -1);
        shield = badge.Require<Image>();
        return new Node("Bars")
            .With(this, animator, new SortingGroup { SortingOrder = AboveUnits })
            .Containing(
                armour, new Node("Health") { LocalPosition = new Vector3(Left, 0, 0.045f) }.With(hpBar), WorldCanvas.Create(1, badge));
    }
}
