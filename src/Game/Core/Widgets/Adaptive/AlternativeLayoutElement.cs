using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Adaptive;

/// <summary>Where the shape of a cell's content comes from.</summary>
public enum RatioType
{
    /// <summary>It fills the cell.</summary>
    Free = 0,

    /// <summary>From the picture of its image.</summary>
    TryExtractRatio = 1,

    CustomRatio = 2,
}

/// <summary>One weighted cell of an <see cref="AdaptiveLayout"/>.</summary>
public class AlternativeLayoutElement
{
    public float Weight;
    public RatioType AspectRatioType;
    public Vector2 CustomAspect;

    /// <summary>Width over height.</summary>
    public float AspectRatio = 1;

    /// <summary>Its share of the room, from 0 to 1.</summary>
    public float Percentage { get; private set; }

    /// <summary>Shares the room by weight, or equally when the weights add up to nothing. Returns their sum.</summary>
    internal static float ShareOut(IReadOnlyCollection<AlternativeLayoutElement> elements)
    {
        var sum = elements.Sum(element => element.Weight);
        foreach (var element in elements)
        {
            element.Percentage = sum > 0 ? Math.Abs(element.Weight / sum) : 1f / elements.Count;
        }

        return sum;
    }

    /// <summary>The largest size of this cell's shape that fits the room.</summary>
    internal Vector2 Fit(UiNode child, Vector2 room)
    {
        switch (AspectRatioType)
        {
            case RatioType.Free:
                return room;
            case RatioType.CustomRatio:
                AspectRatio = CustomAspect.Y == 0 ? 1 : CustomAspect.X / CustomAspect.Y;
                break;
            case RatioType.TryExtractRatio when child.Get<Image>()?.Picture is { Size.Y: > 0 } picture:
                AspectRatio = picture.Size.X / picture.Size.Y;
                break;
        }

        return room.Y * AspectRatio <= room.X ? room with { X = room.Y * AspectRatio } : room with { Y = room.X / AspectRatio };
    }
}
