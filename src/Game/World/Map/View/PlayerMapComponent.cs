namespace Hearthmarch.World.Map.View;

/// <summary>The army's token on the map.</summary>
public class PlayerMapComponent(Sprite playerObjectSR) : Component
{
    private const float FadeInTime = 0.5f;

    public Vector3 GetPlayerPosition => Node.Position;

    public void MoveToPoint(Vector3 position, float moveTime)
    {
        Tween.KillAll(Node);
        Node.TweenMove(position, moveTime).SetEase(Ease.Linear);
    }

    public void SetOnPoint(Vector3 position)
    {
        Tween.KillAll(Node);
        Node.Position = position;
    }

    /// <summary>Fades the token in, or hides it at once, and then calls back.</summary>
    public void SetPlayerMapComponent(bool isActive, Action callback)
    {
        if (isActive)
        {
            playerObjectSR.TweenAlpha(1, FadeInTime).SetEase(Ease.OutQuad).OnComplete(callback);
            return;
        }

        playerObjectSR.Alpha = 0;
        callback();
    }
}
