namespace Hearthmarch.Core.Services.Controls;

// The camera's own moves: gliding to a point, and following the army.
public sealed partial class MapCamController
{
    private const float AccentuateMoveDurationPerUnit = 0.07f;
    private const Ease MoveEase = Ease.InOutSine;

    /// <summary>The share of the remaining distance that following covers in a frame.</summary>
    private const float Smoothness = 0.08f;

    private Tween? mapFXTween;
    private Node? playerTransform;
    private Routine? followRoutine;
    private bool isFollowing;
    private bool isHighlighting;

    /// <summary>Glides to the army and then follows it.</summary>
    public void StartFollow(Node player)
    {
        playerTransform = player;
        AccentuateMapPoint(player.Position, followAfter: true, isHighlight: false);
    }

    public void Follow()
    {
        if (isDragging || isHighlighting)
        {
            return;
        }

        mapFXTween?.Kill();
        isFollowing = true;
        followRoutine?.Stop();
        followRoutine = StartRoutine(FollowRoutine());
    }

    public void OnArrive()
    {
        mapFXTween?.Kill();
        isFollowing = false;
        followRoutine?.Stop();
    }

    /// <summary>The first glide of a run; it does nothing after any other.</summary>
    public void AccentuateOnStart(Vector3 point)
    {
        if (mapFXTween is null)
        {
            AccentuateMapPoint(point, followAfter: false, isHighlight: true);
        }
    }

    /// <summary>Glides to a point. While a highlighting glide runs, further requests are ignored.</summary>
    public void AccentuateMapPoint(Vector3 point, bool followAfter = false, bool isHighlight = false)
    {
        if (isHighlighting)
        {
            return;
        }

        isHighlighting = isHighlight;
        mapFXTween?.Kill();
        if (!followAfter)
        {
            DisconnectControl();
        }

        var offset = point - Node.Position;
        mapFXTween = Node.TweenLocalMove(CalculateClamps(Node.LocalPosition + offset), offset.Length() * AccentuateMoveDurationPerUnit)
            .SetEase(MoveEase)
            .OnEnd(() => OnGlideEnded(followAfter, isHighlight));
    }

    private void OnGlideEnded(bool followAfter, bool wasHighlight)
    {
        if (wasHighlight)
        {
            isHighlighting = false;
        }

        if (followAfter)
        {
            Follow();
        }
        else
        {
            ConnectControl();
        }
    }

    private IEnumerable<Wait> FollowRoutine()
    {
        while (isFollowing && !isDragging && !isHighlighting && playerTransform.IsAlive())
        {
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, CalculateClamps(playerTransform.Position), Smoothness);
            yield return Wait.Frame;
        }
    }
}
