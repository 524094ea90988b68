namespace Hearthmarch.Heroes.Rewards;

/// <summary>An optional number that can be shared by reference. It reads as 0 while it holds none.</summary>
public class ReferenceFloat(float value)
{
    public float? Value { get; set; } = value;

    public bool HasValue => Value.HasValue;

    public static implicit operator float(ReferenceFloat reference) => reference.Value ?? 0f;
}
