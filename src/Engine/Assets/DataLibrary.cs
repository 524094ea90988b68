namespace Hearthmarch.Engine.Assets;

/// <summary>The assets loaded from one folder of data, each address once.</summary>
public sealed class DataLibrary(string folder)
{
    public string Folder => folder;

    /// <summary>Every asset read so far, with or without an address.</summary>
    internal List<DataAsset> Assets { get; } = [];

    internal Dictionary<string, DataAsset> ByAddress { get; } = [];

    /// <summary>Reads, expands and checks an asset and everything that it refers to.</summary>
    /// <exception cref="DataException">With every problem that was found.</exception>
    public T Load<T>(string address)
        where T : DataAsset => (T)Load(address, typeof(T));

    /// <summary>What is wrong with an asset that was changed after it loaded, by the rules that it loaded by; empty when nothing is.</summary>
    /// <param name="name">Stands for the file in each problem.</param>
    public IReadOnlyList<DataProblem> Recheck(DataAsset asset, string name) => new DataReader(this).Recheck(asset, name, []);

    /// <summary>
    /// What is wrong with any asset loaded so far, after one was changed: a rule of another asset may read what changed. Problems of
    /// the others stand under their addresses.
    /// </summary>
    /// <param name="name">Stands for the changed asset's file.</param>
    public IReadOnlyList<DataProblem> RecheckAll(DataAsset changed, string name) =>
        new DataReader(this).Recheck(changed, name, ByAddress.Select(entry => (entry.Value, entry.Key)));

    internal DataAsset Load(string address, Type type)
    {
        int soundCount = Assets.Count;
        string[] soundAddresses = [.. ByAddress.Keys];
        try
        {
            return new DataReader(this).ReadAsset(address, type);
        }
        catch (DataException)
        {
            // A second request must fail as well, and not be handed what was half read.
            Assets.RemoveRange(soundCount, Assets.Count - soundCount);
            ByAddress.Keys.Except(soundAddresses).ToList().ForEach(key => ByAddress.Remove(key));
            throw;
        }
    }
}
