namespace Hearthmarch.Heroes;

/// <summary>Rules about the keys of a list in the data.</summary>
internal static class ListChecks
{
    public static void RequireDistinct<T>(this DataCheck check, IEnumerable<T> keys, string what)
    {
        foreach (var same in keys.GroupBy(key => key))
        {
            check.Require(same.Count() == 1, $"the {what} {same.Key} is listed more than once");
        }
    }

    /// <summary>Every member of the enumeration must be among the keys.</summary>
    public static void RequireEach<T>(this DataCheck check, IEnumerable<T> keys, string what)
        where T : struct, Enum
    {
        var missing = Enum.GetValues<T>().Except(keys).ToList();
        check.Require(missing.Count == 0, $"there is no {what} for {string.Join(", ", missing)}");
    }
}
