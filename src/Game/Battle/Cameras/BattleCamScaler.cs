namespace Hearthmarch.Battle.Cameras;

/// <summary>Sizes the battle camera's view to the shape of the screen.</summary>
public sealed class BattleCamScaler(Camera camera) : Component
{
    private const float ScalingMultiplierCoeficient = 7.27f;
    private const float ScalingCoeficientOffset = 0.7285f;

    public void ScaleCam() =>
        camera.OrthographicSize = ScalingCoeficientOffset + (ScalingMultiplierCoeficient / Camera.Aspect);

    protected override void OnCreated() => ScaleCam();
}
