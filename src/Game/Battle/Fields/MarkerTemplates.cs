/*
 * Supplies the two templates that BattlefieldBuilder hands to the board manager. Both come from
 * Marker, which puts a pulsing sign and a burst of sparks under one passable marker object, and
 * differ in picture, order, offset, scale and colour.
 */
using Hearthmarch.Battle.Board.Objects;

namespace Hearthmarch.Battle.Fields;

/// <summary>The ring on the cell where the walker would stop, and the crossed swords on the one it would strike.</summary>
public static class MarkerTemplates
{
    private const int UnderUnits = -940;
    private const int OverUnits = 400;
    private const float PulseTime = 0.5f;

    public static Template Move => Template.Of(
        "MoveMarker", () => Marker("MoveMarker", UnderUnits, Vector2.Zero, scale: 1f, Color.Hex("#d6f4ff")));

    public static Template Attack => Template.Of(
        "AttackMarker", () => Marker("AttackMarker", OverUnits, new Vector2(0f, 0.62f), scale: 0.58f, Color.Hex("#ffd6a8")));

    private static Node Marker(string name, int order, Vector2 offset, float scale, Color sparkColor)
    {
        var sparks = new Particles(Sparks(sparkColor)) { SortingOrder = order };
        // The board lies in X and Z, so the offset's Y becomes Z. Only the sign is shifted and
        // scaled.
        Node sign = new Node("Sign") { LocalPosition = new Vector3(offset.X, 0f, offset.Y), Scale = new Vector2(scale) }
            .With(new Sprite(Picture.At($"battle/board/{name}")) { SortingOrder = order });
        // Swings without end between the scale and 1.1 times it, for the attack sign 0.58 and
        // 0.638.
        sign.TweenScale(scale * 1.1f, PulseTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo);

        return new Node(name).Containing(sign).With(sparks, new MarkerObject(sparks) { ObjectName = name, IsPassable = true });
    }

    private static ParticleEffect Sparks(Color color) => new()
    {
        Picture = Picture.At("battle/board/Spark"),
        Burst = 6,
        Lifetime = (0.25f, 0.45f),
        Size = (0.1f, 0.2f),
        Speed = (0.4f, 0.9f),
        Direction = (60f, 120f),
        Spread = new Vector2(0.5f, 0.3f),
        Color = color,
    };
}
