namespace Hearthmarch.Battle.Effects;

/// <summary>How a buff's value is combined with the stat.</summary>
public enum BuffModificationType
{
    Add,
    Multiply,
    Set,
}
