/*
 * Advances the angle by unscaled time, so game speed doesn't affect the turning.
 */
namespace Hearthmarch.Core.Ui.Kit;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * GameTime.UnscaledDelta) % 360;
}
