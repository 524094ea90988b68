namespace Hearthmarch.Core.Services.Helpers;

/// <summary>A colour at the three opacities that fades move between.</summary>
public static class ColorUtil
{
    public static Color GetColorWithZeroAlphaFromColor(Color color) => color with { A = 0 };

    public static Color GetColorWithSemiTransparentAlphaFromColor(Color color) => color with { A = 0.5f };

    public static Color GetColorWithFullAlphaFromColor(Color color) => color with { A = 1 };
}
