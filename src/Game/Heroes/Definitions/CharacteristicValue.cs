namespace Hearthmarch.Heroes.Definitions;

/// <summary>One stat of a unit, or a bonus to one.</summary>
public class CharacteristicValue
{
    public CharacterStatsEnum stat;
    public double statValue;

    public CharacteristicValue()
    {
    }

    public CharacteristicValue(CharacterStatsEnum stat, double statValue)
    {
        this.stat = stat;
        this.statValue = statValue;
    }

    public CharacteristicValue Copy() => new(stat, statValue);

    /// <summary>A hash that is the same on every run and device. Both zeros hash alike, and so do all NaNs.</summary>
    public int GetStatsHash()
    {
        const long ExponentBits = 0x7FF0_0000_0000_0000;
        long bits = BitConverter.DoubleToInt64Bits(statValue);
        if (statValue == 0 || double.IsNaN(statValue))
        {
            bits &= ExponentBits;
        }

        return unchecked((int)stat + ((int)bits ^ (int)(bits >> 32)));
    }
}
