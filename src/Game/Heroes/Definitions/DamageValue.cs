namespace Hearthmarch.Heroes.Definitions;

/// <summary>An amount of one kind of damage.</summary>
public class DamageValue
{
    public DamageTypeEnum damageType;
    public double damageValue;
}
