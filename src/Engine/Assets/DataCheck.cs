using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Assets;

/// <summary>Collects what is wrong with one record; the file and the entry are added to each message.</summary>
public sealed class DataCheck
{
    private readonly DataLibrary library;
    private readonly List<DataProblem> problems;
    private readonly JsonPath path;

    internal DataCheck(DataLibrary library, List<DataProblem> problems, JsonPath path)
    {
        this.library = library;
        this.problems = problems;
        this.path = path;
    }

    /// <summary>The folder of the data being checked.</summary>
    public string Folder => library.Folder;

    /// <summary>Returns the condition, so that rules which depend on this one can be skipped.</summary>
    public bool Require(bool condition, string message)
    {
        if (!condition)
        {
            problems.Add(new DataProblem(path.File, path.ToString(), message));
        }

        return condition;
    }

    public void RequireTerm(string? term, int arguments = int.MaxValue)
    {
        if (!string.IsNullOrEmpty(term) && TextTables.Shipped.FindProblem(term, arguments) is { } problem)
        {
            Require(false, problem);
        }
    }

    /// <summary>A picture must be there and have a size; one without is torn or not SVG at all.</summary>
    public void RequirePicture(Picture picture)
    {
        if (Require(picture.Exists, $"there is no picture \"{picture.Address}\""))
        {
            Require(picture.Size is { X: > 0, Y: > 0 }, $"the picture \"{picture.Address}\" cannot be read");
        }
    }

    /// <summary>A sound must be there and its recipe must read, or it would first fail on the audio thread.</summary>
    public void RequireSound(AudioClip clip)
    {
        if (Require(clip.Exists, $"there is no sound \"{clip.Address}\"") && clip.Problem is { } problem)
        {
            Require(false, $"the sound \"{clip.Address}\" cannot be read ({problem.Message})");
        }
    }

    public void RequireTemplate(Template template) => Require(template.Exists, $"there is no template \"{template.Address}\"");

    /// <summary>The first loaded asset of a type, or null.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
        where T : class => library.Assets.OfType<T>();
}
