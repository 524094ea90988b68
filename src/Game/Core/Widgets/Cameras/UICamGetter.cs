namespace Hearthmarch.Core.Widgets.Cameras;

/// <summary>Marks a camera that draws over the main camera's picture.</summary>
public sealed class UICamGetter(Camera camera) : Component
{
    public Camera Camera => camera;

    protected override void OnCreated() => camera.IsOverlay = true;
}
