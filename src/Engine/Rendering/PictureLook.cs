namespace Hearthmarch.Engine.Rendering;

/// <summary>How a picture takes its tint.</summary>
public enum PictureLook
{
    /// <summary>Its colours are multiplied by the tint.</summary>
    Plain,

    /// <summary>It loses its colours first.</summary>
    Grey,

    /// <summary>Only its shape is drawn, in the tint.</summary>
    Silhouette,

    /// <summary>It is added to what lies beneath, like light.</summary>
    Glow,
}
