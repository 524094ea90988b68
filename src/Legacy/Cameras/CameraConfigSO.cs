namespace Hearthmarch.Legacy.Cameras;

/// <summary>How the older path's camera scrolls, zooms, pans and shakes.</summary>
public class CameraConfigSO : DataAsset, IChecked
{
    public bool MouseScrollEnabled;

    /// <summary>The width of the scroll bands at the screen's edges, as a share of the screen.</summary>
    public float ScrollHorizontalScreenPercentage;
    public float ScrollVerticalScreenPercentage;
    public float ScrollSpeed;
    public float cameraShakeStrength;
    public int cameraShakeVibrato;
    public float Step;
    public float pinchMultiplier;
    public float DefaultPanSpeed;
    public float MaxPanDuration;

    public void Check(DataCheck check)
    {
        check.Require(DefaultPanSpeed > 0, "a pan's length is divided by DefaultPanSpeed");
        check.Require(pinchMultiplier < 0, "pinchMultiplier must be negative, or the zoom runs the wrong way round");
    }
}
