namespace Hearthmarch.Engine.Assets;

/// <summary>The factories behind template addresses.</summary>
public static class Templates
{
    private static readonly PerRun<Dictionary<string, Func<Node>>> Singles = new(() => []);
    private static readonly PerRun<List<Family>> Families = new(() => []);

    public static void Register(string address, Func<Node> build) => Singles.Value[address] = build;

    /// <summary>Registers one factory for every address with the prefix; it gets the rest of the address.</summary>
    /// <param name="has">Tells the data check which names the family knows; without it, every name passes.</param>
    public static void RegisterFamily(string prefix, Func<string, Node> build, Func<string, bool>? has = null) =>
        Families.Value.Add(new Family(prefix, build, has));

    public static bool Contains(string address) => Singles.Value.ContainsKey(address) || FamilyOf(address) is not null;

    internal static Node Build(string address)
    {
        if (Singles.Value.TryGetValue(address, out var build))
        {
            return build();
        }

        var family = FamilyOf(address) ?? throw new KeyNotFoundException($"There is no template at {address}.");
        return family.Build(address[family.Prefix.Length..]);
    }

    private static Family? FamilyOf(string address) => Families.Value.Find(family =>
        address.StartsWith(family.Prefix, StringComparison.Ordinal) && family.Has?.Invoke(address[family.Prefix.Length..]) != false);

    private sealed record Family(string Prefix, Func<string, Node> Build, Func<string, bool>? Has);
}
