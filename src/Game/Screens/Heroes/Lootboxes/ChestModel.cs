/*
 * Builds a chest out of glow, rays, a picture and sparks, and gives it the animator and
 * LootboxComponent through which LootboxOpenUI plays it. The animator starts in the idle state,
 * and the component's trigger moves it to the opening, whose tweens call Burst midway.
 */
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

/// <summary>A chest that breathes while it waits, rattles when it is tapped and bursts open.</summary>
internal static class ChestModel
{
    private const string Idle = "idle";
    private const float Size = 540;
    private const float RattleTime = 0.7f;
    /// <summary>
    /// Longer than the opening tweens, which take 0.7 + 0.35 = 1.05 seconds, so the sparks have
    /// time to fly before the screen moves on.
    /// </summary>
    private const float OpenTime = 2;

    public static UiNode Build(string lootboxId, Color light)
    {
        UiNode rays = Rays(light.WithAlpha(0.35f), 1100);
        UiNode chest = Icon($"lootboxes/{lootboxId}", out var picture, Size);
        var sparks = new Particles(new ParticleEffect
        {
            Picture = Picture.At("ui/Sparkle"),
            Color = light,
            Burst = 40,
            Rate = 30,
            Duration = 1,
            Lifetime = (0.7f, 1.3f),
            Size = (36, 90),
            Speed = (500, 1200),
            Direction = (40, 140),
            Spread = new Vector2(130, 20),
            Gravity = new Vector2(0, -1200),
            Spin = (-180, 180),
        });
        // One breath is 0.8 seconds up and 0.8 back, which fills the 1.6 of the state; idle then
        // follows itself.
        var animator = new Animator { DefaultState = Idle }
            .WithTween(Idle, 1.6f, () => chest.TweenScale(1.05f, 0.8f).SetEase(Ease.InOutSine).SetLoops(2, LoopMode.Yoyo), next: Idle)
            .WithTween(LootboxComponent.OpenTriggerName, OpenTime, Open);
        return Box(rays, Glow(light.WithAlpha(0.5f), 950), chest, new UiNode("Sparks").With(sparks))
            .Named("Chest")
            .With(animator, new LootboxComponent(animator, OpenTime))
            .Sized(Size);

        Tween Open() => Tween.Sequence()
            .Append(chest.TweenShake(16, RattleTime))
            .Join(chest.TweenScale(new Vector2(1.12f, 0.84f), RattleTime).SetEase(Ease.InQuad))
            .AppendCallback(Burst)
            .Append(chest.TweenScale(1.15f, 0.35f).SetEase(Ease.OutBack))
            .Join(rays.TweenScale(1.7f, 0.35f))
            .Join(rays.Require<Image>().TweenAlpha(0.8f, 0.35f))
            .SetTarget(chest);

        // Runs when the rattle ends, at 0.7 seconds. A lootbox id therefore needs two pictures,
        // one under its own name and one with "Open" added.
        void Burst()
        {
            picture.Picture = Picture.At($"lootboxes/{lootboxId}Open");
            sparks.Play();
        }
    }
}
