using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

/// <summary>Loads a copy of the shipped data with one text changed in one file, as a careless edit would leave it.</summary>
internal static class DataMistakes
{
    /// <summary>What the data check says of the shipped data with <paramref name="right"/> turned into <paramref name="wrong"/>.</summary>
    /// <param name="file">The file's path under data/, without its extension.</param>
    public static string ComplaintAbout(string file, string right, string wrong)
    {
        using var game = GameDriver.Launch();
        string copy = Path.Combine(game.DataFolder, "data");
        bool isChanged = false;
        foreach (string source in Directory.EnumerateFiles(ContentFolders.Data, "*.json", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(ContentFolders.Data, source).Replace('\\', '/');
            string text = File.ReadAllText(source).ReplaceLineEndings("\n");
            if (name == $"{file}.json")
            {
                // A case whose text has gone from the data would pass without testing anything.
                Assert.True(text.Contains(right, StringComparison.Ordinal), $"{file} no longer holds {right}");
                (text, isChanged) = (text.Replace(right, wrong, StringComparison.Ordinal), true);
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, name))!);
            File.WriteAllText(Path.Combine(copy, name), text);
        }

        Assert.True(isChanged, $"there is no file data/{file}.json");
        return Assert.Throws<DataException>(() => new DataLibrary(copy).Load<ConfigListSO>("MainConfig")).Message;
    }
}
