using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Screens.World.Resources;

namespace Hearthmarch.Screens.Heroes.Rewards;

/// <summary>What flies out of a collected cell: currency to its panel on the resources bar, anything else off the screen.</summary>
public sealed class RewardAnimationItem(Particles animationPI, int maxParticles) : UiComponent
{
    public static readonly Template CurrencyTemplate = Template.Of("CurrencyFlight", () => Build(maxParticles: 12, new ParticleEffect
    {
        Picture = Picture.At("icons/sku/Coins"),
        Lifetime = (0.65f, 1),
        Size = (64, 84),
        Speed = (250, 700),
        Drag = 4,
        Spin = (-120, 120),
        SizeOverLife = new Curve((0, 0.4f), (0.2f, 1), (1, 0.7f)),
        AlphaOverLife = null,
    }));

    public static readonly Template ItemTemplate = Template.Of("ItemFlight", () => Build(maxParticles: 4, new ParticleEffect
    {
        Picture = Picture.At("ui/Sparkle"),
        Lifetime = 0.95f,
        Size = 140,
        Speed = (550, 700),
        Direction = (72, 108),
        Gravity = new Vector2(0, -2700),
        Spin = (-90, 90),
        SizeOverLife = new Curve((0, 0.6f), (0.25f, 1), (1, 0.5f)),
    }));

    /// <param name="positionX">With <paramref name="positionY"/>, the start as a point of the screen.</param>
    /// <param name="impactMethod">Called for each piece of a currency that lands.</param>
    public void InitAnimation(
        float positionX, float positionY, Picture? icon, int particlesCountValue, float delay,
        bool isSKU, SKU skuType, Action<SKU>? impactMethod)
    {
        Node.PlanePosition = new Vector2(positionX, positionY);
        if (isSKU)
        {
            pApp.InventoryController.TryGetSKUSprite(skuType, out icon);
            animationPI.Attractor = new ParticleAttractor(TargetOf(skuType));
            animationPI.Attractor.Arrived += () => impactMethod?.Invoke(skuType);
        }

        animationPI.Effect = animationPI.Effect with
        {
            Picture = icon ?? animationPI.Effect.Picture,
            Burst = Math.Clamp(particlesCountValue, 1, maxParticles),
        };
        StartRoutine(PlayAfter(delay));
    }

    private static UiNode Build(int maxParticles, ParticleEffect effect)
    {
        var particles = new Particles(effect);
        return new UiNode("Flight").At(Anchor.Center).With(particles, new RewardAnimationItem(particles, maxParticles));
    }

    /// <summary>A currency without a panel goes to the foot of the screen, where the bag is.</summary>
    private Node TargetOf(SKU sku)
    {
        if (pApp.UIController.GetActiveUIItem(out ResourcesHUD? bar) && bar.PanelOf(sku) is { } panel)
        {
            return panel.IconNode;
        }

        var bag = Node.AddChild(new UiNode("Bag"));
        bag.PlanePosition = new Vector2(VirtualScreen.Width / 2f, 0);
        return bag;
    }

    private IEnumerable<Wait> PlayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        animationPI.Play();
    }
}
