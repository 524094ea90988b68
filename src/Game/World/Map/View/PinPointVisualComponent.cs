/*
 * Alternates a random pause with a double hop while the component is enabled. Disabling it stops
 * both the loop and the running tween and resets the position, so a pin hidden in mid-hop does not
 * reappear displaced.
 */
namespace Hearthmarch.World.Map.View;

/// <summary>Makes a pin hop on its parent's spot now and then.</summary>
public class PinPointVisualComponent : Component
{
    private const float ShortestPause = 1.2f;
    private const float LongestPause = 2.8f;
    private const float AnimationTime = 0.7f;
    private const float JumpPower = 0.2f;
    private const int JumpCount = 2;

    protected override void OnEnabled()
    {
        Tween.KillAll(Node);
        StartRoutine(Bob());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Tween.KillAll(Node);
        Node.LocalPosition = Vector3.Zero;
    }

    private IEnumerable<Wait> Bob()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(ShortestPause, LongestPause));
            // The hop lands on local zero, so the pin's place has to come from its parent.
            Node.TweenLocalJump(Vector3.Zero, JumpPower, JumpCount, AnimationTime);
            yield return Wait.Seconds(AnimationTime);
        }
    }
}
