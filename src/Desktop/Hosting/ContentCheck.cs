using System.Text.Json;
using System.Xml;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Desktop.Hosting;

/// <summary>Looks through the files that the game only opens in the middle of play, so that a broken one is named at the start.</summary>
public static class ContentCheck
{
    /// <exception cref="DataException">A text table, picture or recipe is broken.</exception>
    public static void RequireIntactFiles()
    {
        if (!Directory.Exists(ContentFolders.Assets))
        {
            throw new DataException([new DataProblem(ContentFolders.Assets, "", "this folder is missing")]);
        }

        List<DataProblem> problems = [.. TextTables.Shipped.FindProblems()];
        problems.AddRange(Directory.GetFiles(ContentFolders.Assets, "*", SearchOption.AllDirectories).Order().SelectMany(FindSyntaxProblem));
        if (problems.Count == 0)
        {
            problems.AddRange(AudioClip.All.SelectMany(FindRecipeProblems));
        }

        if (problems.Count > 0)
        {
            throw new DataException(problems);
        }
    }

    private static IEnumerable<DataProblem> FindSyntaxProblem(string file)
    {
        try
        {
            ReadThrough(file);
            return [];
        }
        catch (Exception error) when (error is XmlException or JsonException or IOException or UnauthorizedAccessException)
        {
            string name = "assets/" + Path.GetRelativePath(ContentFolders.Assets, file).Replace('\\', '/');
            string message = error switch
            {
                XmlException xml => $"line {Math.Max(1, xml.LineNumber)} is not valid SVG",
                JsonException json => $"line {json.LineNumber + 1} is not valid JSON",
                _ => "it cannot be read",
            };
            return [new DataProblem(name, "", message)];
        }
    }

    private static void ReadThrough(string file)
    {
        if (Path.GetExtension(file) == ".json")
        {
            Json.Read<JsonElement>(File.ReadAllText(file));
        }
        else if (Path.GetExtension(file) == ".svg")
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            reader.Skip();
        }
    }

    private static IEnumerable<DataProblem> FindRecipeProblems(AudioClip clip)
    {
        try
        {
            _ = clip.Recipe;
            return [];
        }
        catch (DataException error)
        {
            return error.Problems;
        }
    }
}
