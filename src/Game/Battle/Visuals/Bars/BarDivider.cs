namespace Hearthmarch.Battle.Visuals.Bars;

/// <summary>A mark on a bar.</summary>
/// <param name="Points">Where it stands.</param>
/// <param name="HpAmount">The points that its kind stands for.</param>
public readonly record struct BarDivider(int Points, int HpAmount, bool IsThin)
{
    /// <summary>The marks of a bar. The larger the maximum, the more of the finest kinds go, and the finest that is left is thin.</summary>
    public static List<BarDivider> Plan(int[] kinds, int maxValue)
    {
        int dropped = kinds.Skip(2).Count(kind => kind < maxValue);
        return
        [
            .. from step in Enumerable.Range(1, Math.Max((maxValue / kinds[0]) - 1, 0))
               let points = step * kinds[0]
               let kind = kinds.Last(kind => points % kind == 0)
               where kind >= kinds[dropped]
               select new BarDivider(points, kind, IsThin: dropped > 0 && kind == kinds[dropped]),
        ];
    }
}
