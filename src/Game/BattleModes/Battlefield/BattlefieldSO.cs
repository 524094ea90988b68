namespace Hearthmarch.BattleModes.Battlefield;

/// <summary>A place to fight in: the board's template and how far the camera may pan over it.</summary>
public class BattlefieldSO : DataAsset
{
    /// <summary>Its root carries a <see cref="BattlefieldComponent"/>.</summary>
    public Template? battlefieldPrefab;

    public Vector3 MinCameraClampPosition;
    public Vector3 MaxCameraClampPosition;

    // The pair for screens less than twice as wide as they are tall.
    public Vector3 MinCameraClampPositionHighRect;
    public Vector3 MaxCameraClampPositionHighRect;

    public Template? BattlefieldPrefab => battlefieldPrefab;
}
