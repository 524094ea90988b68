/*
 * Shows the portrait of the current unit in a round frame, over a background in the colour of its
 * side. Build creates the component and fills its private image fields while it assembles the
 * nodes, so SetPortraitData relies on an instance that came from Build. Each call of
 * SetPortraitData replaces picture, facing and colour together and replays a short pop.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>The medallion at the head of the turn order, which shows whose turn it is.</summary>
public sealed class StatsShowButtonComponent : Component
{
    public const float Size = 152;

    private const float FaceSize = 126;
    private const float PopScale = 0.86f;
    private const float PopTime = 0.3f;

    private Image portrait = null!;
    private Image backgroundImage = null!;

    public Picture? PortraitSprite => portrait.Picture;

    public static UiNode Build(out StatsShowButtonComponent head)
    {
        head = new StatsShowButtonComponent();
        return Icon("ui/buttons/Round", Size)
            .Named("Head")
            .Containing(
                Box(Icon(out head.portrait, FaceSize))
                    .With(head.backgroundImage = new Image(Color.Clear))
                    .Sized(FaceSize)
                    .Masked(FaceSize / 2)
                    .Moved(0, 1))
            .Blocking()
            .With(head);
    }

    public void SetPortraitData(Picture? sprite, ObjectLoyalty loyalty)
    {
        portrait.Picture = sprite;
        portrait.Node.Mirrored = loyalty != ObjectLoyalty.Ally;
        backgroundImage.Color = SideColors.Of(loyalty).Rim;

        // A pop still running from the previous unit would go on writing the scale, so it is
        // stopped before the new start size is set.
        Tween.KillAll(portrait.Node);
        portrait.Node.Scale = new Vector2(PopScale);
        portrait.Node.TweenScale(1f, PopTime).SetEase(Ease.OutBack);
    }
}
