/*
 * Lays staggered rows of overlapping clouds from the chapter 2 line to past the terrain's east
 * edge, then moves and fades them in each update. Build stores a home and a depth for each cloud,
 * and OnUpdate compares that depth with the scale of the chapter's mask. The bank keeps no
 * progress of its own, so the clouds follow whatever scale the mask has.
 */
namespace Hearthmarch.World.Map.View;

/// <summary>The drifting clouds over the land of chapter 2. They thin out from west to east as the chapter's area grows.</summary>
public class CloudBank : Component
{
    private const float Spacing = 2.6f;
    private const float DriftDistance = 0.25f;
    private const float DriftSpeed = 0.25f;

    /// <summary>How much of the opening each cloud takes to fade.</summary>
    private const float FadeShare = 0.35f;
    private static readonly Vector2 CloudSize = new(7.5f, 4.6f);

    private readonly List<(Sprite Sprite, Vector2 Home, float Depth)> clouds = [];
    private readonly Node chapter2Mask;

    private CloudBank(Node chapter2Mask) => this.chapter2Mask = chapter2Mask;

    public static Node Build(MapLayout layout, Node chapter2Mask, int sortingOrder)
    {
        var bank = new CloudBank(chapter2Mask);
        var root = new Node("Clouds").With(bank, new SortingGroup { SortingOrder = sortingOrder });
        var corner = layout.terrainSize / 2;
        var west = layout.chapter2StartX + (CloudSize.X / 2);
        var row = 0;
        for (var z = corner.Y; z > -corner.Y - Spacing; z -= Spacing * 0.8f, row++)
        {
            for (var x = west + (row % 2 * 0.7f); x < corner.X + Spacing; x += Spacing * 1.6f)
            {
                var sprite = new Sprite(Picture.At("map/Clouds")) { Size = CloudSize };
                new Node("Cloud") { Mirrored = bank.clouds.Count % 3 == 0 }.With(sprite).SetParent(root);
                // Depth is the share of the way east: 0 at the western start and just under 1 at
                // the last column.
                bank.clouds.Add((sprite, new Vector2(x, z), (x - west) / (corner.X + Spacing - west)));
            }
        }

        return root;
    }

    protected override void OnUpdate()
    {
        // An inactive mask counts as closed, whatever its scale.
        var opening = chapter2Mask.ActiveSelf ? chapter2Mask.Scale.X / WorldMapComponent.Chapter2Scale : 0;
        foreach (var (sprite, home, depth) in clouds)
        {
            // The home position shifts the phase, so that the clouds do not all sway in step.
            var drift = MathF.Sin(((float)GameTime.Elapsed * DriftSpeed) + home.X + home.Y) * DriftDistance;
            sprite.Node.LocalPosition = new Vector3(home.X + drift, 0, home.Y);
            // A cloud starts to fade at depth * 0.65 and is gone 0.35 later. At depth 0.5 that is
            // from opening 0.325 to 0.675, and even depth 1 would be clear at opening 1.
            sprite.Alpha = 1 - Math.Clamp((opening - (depth * (1 - FadeShare))) / FadeShare, 0, 1);
            sprite.Enabled = sprite.Alpha > 0;
        }
    }
}
