namespace Hearthmarch.Battle.Units;

/// <summary>The class of every unit on the board: a fighter with an aim point that follows its target during a cast.</summary>
public class RangeFighter : ASimpleFighter
{
    public Node? AimTransform;
    public Vector3 AimOffset;
    public Vector3 aimDefaultPos;

    private bool _isTrackingActive;
    private Vector3 _cachedTrackingLocation;

    public void SetAimTrackingModeEnabled(bool isEnabled, Vector3 worldPos)
    {
        _isTrackingActive = isEnabled;
        if (isEnabled)
        {
            _cachedTrackingLocation = worldPos;
        }
        else
        {
            ReturnAimToDefault();
        }
    }

    public void ReturnAimToDefault()
    {
        if (AimTransform is not null)
        {
            AimTransform.Position = aimDefaultPos;
        }
    }

    protected override void OnUpdate()
    {
        if (_isTrackingActive && AimTransform is not null)
        {
            AimTransform.Position = _cachedTrackingLocation;
        }
    }
}
