using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;

namespace Hearthmarch.Screens.Heroes.Cells;

/// <summary>Makes a cell's frame sparkle, the more the rarer its content.</summary>
public sealed class FrameEffectComponent(Animator frameAnimator, List<FrameAnimationData> rarityAnimationsList) : Component
{
    private const string StopTriggerId = "stop";
    private const float SparklesPerRarity = 1.5f;

    /// <summary>The effect for a cell of that size. It takes no room, and lies over the siblings before it.</summary>
    public static UiNode Build(out FrameEffectComponent effect, float cellSize = 128)
    {
        var sparkles = new Particles(new ParticleEffect
        {
            Picture = Picture.At("ui/Sparkle"),
            Loops = true,
            Lifetime = (0.6f, 1.1f),
            Size = (cellSize * 0.12f, cellSize * 0.24f),
            Spread = new Vector2(cellSize * 0.55f),
            Spin = (-60, 60),
            SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        });
        var animator = new Animator().With(StopTriggerId, 0, () => sparkles.Stop(clear: true));
        List<FrameAnimationData> animations = [.. Enum.GetValues<Rarity>().Select(rarity => new FrameAnimationData(rarity, $"{rarity}"))];
        foreach (var (rarity, trigger) in animations)
        {
            animator.With(trigger, 0, () =>
            {
                sparkles.Effect = sparkles.Effect with { Rate = SparklesPerRarity * (int)rarity };
                sparkles.Play();
            });
        }

        return new UiNode("FrameEffect").At(Anchor.Center)
            .With(sparkles, animator, effect = new FrameEffectComponent(animator, animations));
    }

    public void StartAnimationForRarity(Rarity targetRarity)
    {
        frameAnimator.SetTrigger(StopTriggerId);
        string? trigger = rarityAnimationsList.Find(animation => animation.rarity == targetRarity)?.triggerId;
        if (string.IsNullOrEmpty(trigger))
        {
            Log.Error($"Animation setup not found for rarity {targetRarity}");
            return;
        }

        // A cell that is switched off and on again picks its animation back up.
        frameAnimator.DefaultState = trigger;
        frameAnimator.SetTrigger(trigger);
    }
}

/// <summary>The trigger that starts a rarity's frame animation.</summary>
public sealed record FrameAnimationData(Rarity rarity, string triggerId);
