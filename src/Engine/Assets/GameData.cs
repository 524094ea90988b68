namespace Hearthmarch.Engine.Assets;

/// <summary>The configuration under data/. Each run has its own copy, so overrides never outlive it.</summary>
public static class GameData
{
    private static readonly PerRun<DataLibrary> Libraries = new(() => new DataLibrary(ContentFolders.Data));

    internal static DataLibrary Library => Libraries.Value;

    /// <inheritdoc cref="DataLibrary.Load{T}(string)"/>
    public static T Load<T>(string address)
        where T : DataAsset => Library.Load<T>(address);

    /// <inheritdoc cref="DataLibrary.Recheck"/>
    public static IReadOnlyList<DataProblem> Recheck(DataAsset asset, string name) => Library.Recheck(asset, name);

    /// <inheritdoc cref="DataLibrary.RecheckAll"/>
    public static IReadOnlyList<DataProblem> RecheckAll(DataAsset changed, string name) => Library.RecheckAll(changed, name);

    /// <summary>Calls back on a later frame, with null (and an error in the log) when the data is broken.</summary>
    public static void LoadLater<T>(string address, Action<T?> done)
        where T : DataAsset => Runtime.Current.Post(() => done(LoadOrLog<T>(address)));

    private static T? LoadOrLog<T>(string address)
        where T : DataAsset
    {
        try
        {
            return Load<T>(address);
        }
        catch (DataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
