/*
 * Checks the shipped content in two passes and throws one DataException that carries the problems
 * found. The first pass gathers the faults of the text tables and parses the .json and .svg files
 * for syntax alone. Only if it finds nothing does the second build the sound recipes and the
 * figures' skeletons. FindSyntaxProblem and ProblemsOf turn the expected exceptions into entries
 * of a list, so one broken file does not hide the next.
 */
using System.Text.Json;
using System.Xml;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Desktop.Hosting;

/// <summary>Looks through the files that the game only opens in the middle of play, so that a broken one is named at the start.</summary>
public static class ContentCheck
{
    /// <exception cref="DataException">A text table, picture, figure or recipe is broken.</exception>
    public static void RequireIntactFiles()
    {
        // Without this, GetFiles would throw a DirectoryNotFoundException, which is not the
        // DataException that callers are told to expect.
        if (!Directory.Exists(ContentFolders.Assets))
        {
            throw new DataException([new DataProblem(ContentFolders.Assets, "", "this folder is missing")]);
        }

        List<DataProblem> problems = [.. TextTables.Shipped.FindProblems()];
        string[] files = Directory.GetFiles(ContentFolders.Assets, "*", SearchOption.AllDirectories);
        // Sorted, because the file system promises no order and the report should not depend on
        // it.
        problems.AddRange(files.Order().SelectMany(FindSyntaxProblem));
        if (problems.Count == 0)
        {
            problems.AddRange(AudioClip.All.SelectMany(clip => ProblemsOf(clip.Address + ".json", () => clip.Recipe)));
            problems.AddRange(Picture.Under("")
                .Where(picture => picture.Address.StartsWith("figures/", StringComparison.Ordinal))
                .SelectMany(figure => ProblemsOf(figure.Address + ".svg", () => Skeleton.At(figure.Address))));
        }

        if (problems.Count > 0)
        {
            throw new DataException([.. problems.Distinct()]);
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
            // Skipping the root element still parses all that it contains, so an unclosed tag deep
            // in the picture is met here.
            reader.MoveToContent();
            reader.Skip();
        }
    }

    /// <summary>
    /// The loading comes as a delegate so that it happens inside the try.
    /// </summary>
    private static IEnumerable<DataProblem> ProblemsOf(string file, Func<object> load)
    {
        try
        {
            load();
            return [];
        }
        catch (DataException error)
        {
            return error.Problems;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            return [new DataProblem("assets/" + file, "", error.Message.TrimEnd('.'))];
        }
    }
}
