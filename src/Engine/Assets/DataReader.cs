/*
 * Turns JSON into assets in two stages that share the lists below. While the base class walks the
 * JSON, Resolve follows addresses and OnValueRead queues values, and failures go into problems so
 * that reading can go on. Finish then expands and checks the queue and throws one DataException
 * for everything gathered. Assets enter the library during the first stage, and DataLibrary.Load
 * takes them out again on that exception. The lists are not emptied, so each load or recheck needs
 * its own reader.
 */
using System.Text.Json;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Engine.Assets;

/// <summary>One strict load: follows addresses from file to file, then expands and checks, and gathers every problem on the way.</summary>
internal sealed partial class DataReader(DataLibrary library) : ObjectReader
{
    private readonly List<DataProblem> problems = [];
    private readonly List<(object Value, JsonPath Path)> values = [];
    /// <summary>
    /// Null marks a file that exists but could not be read or parsed, so that it is reported only
    /// once.
    /// </summary>
    private readonly Dictionary<string, JsonElement?> files = [];

    public DataAsset ReadAsset(string address, Type type)
    {
        // A null from a missing file or entry has left a problem behind, so Finish throws before
        // it could be returned.
        object? asset = Resolve(address, type, new JsonPath(NameOf(library.Folder)));
        Finish();
        return (DataAsset)asset!;
    }

    public T ReadFile<T>(string file)
    {
        var root = new JsonPath(NameOf(file));
        object? value = Open(file, root) is { } json ? Read(json, typeof(T), root) ?? Mismatch(json, typeof(T), root) : null;
        Finish();
        return (T)value!;
    }

    protected override void Report(JsonPath path, string message) => CheckAt(path).Require(false, message);

    protected override void OnUnknownMember(Type type, JsonPath path) => Report(path, $"{type.Name} has no such field");

    protected override void OnValueRead(object? value, JsonPath path)
    {
        if (value is DataAsset asset)
        {
            library.Assets.Add(asset);
        }

        // Enums do not count as primitive in .NET, so they pass this filter and reach Check.
        if (value is not (null or string) && !value.GetType().IsPrimitive)
        {
            values.Add((value, path));
        }
    }

    protected override object? Resolve(string address, Type type, JsonPath path)
    {
        if (library.ByAddress.TryGetValue(address, out DataAsset? known))
        {
            string problem = $"\"{address}\" is a {known.GetType().Name} and not a {type.Name}";
            return CheckAt(path).Require(type.IsInstanceOfType(known), problem) ? known : null;
        }

        // "modes/story#Ambush" gives "modes/story" and "Ambush": the property Ambush of
        // modes/story.json. Without a # there is one part, and the whole file is the asset.
        string[] parts = address.Split('#', 2);
        string file = Path.Combine(library.Folder, parts[0] + ".json");
        if (Open(file, path) is not { } json)
        {
            return null;
        }

        var place = new JsonPath(NameOf(file));
        if (parts is [_, string entry])
        {
            place = place.Member(entry);
            if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(entry, out json))
            {
                Report(path, $"{place.File} has no entry \"{entry}\"");
                return null;
            }
        }

        return json.ValueKind != JsonValueKind.Object ? Mismatch(json, type, place) : ReadObject(json, type, place, created =>
        {
            library.ByAddress[address] = (DataAsset)created;
            library.ByAddress[address].Address = address;
        });
    }

    private JsonElement? Open(string file, JsonPath referrer)
    {
        if (files.TryGetValue(file, out JsonElement? known))
        {
            return known;
        }

        // A missing file is not remembered in files, so each place that refers to it gets a
        // problem of its own.
        if (!CheckAt(referrer).Require(File.Exists(file), $"there is no file {NameOf(file)}"))
        {
            return null;
        }

        try
        {
            return files[file] = Json.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            string reason = error is JsonException syntax ? $"line {syntax.LineNumber + 1} is not valid JSON" : "it cannot be read";
            Report(new JsonPath(NameOf(file)), reason);
            return files[file] = null;
        }
    }

    private void Finish()
    {
        // Taken before Expand runs, so that a failure there does not silence exceptions in Check.
        // Every Expand comes before the first Check, as a check may look at other assets through
        // DataCheck.Find.
        bool hasGaps = problems.Count > 0;
        ForEachValue(hasGaps, (value, _) => (value as IExpands)?.Expand());
        ForEachValue(hasGaps, Check);
        if (problems.Count > 0)
        {
            throw new DataException([.. problems.Distinct()]);
        }
    }

    private void ForEachValue(bool hasGaps, Action<object, JsonPath> step)
    {
        foreach ((object value, JsonPath path) in values)
        {
            try
            {
                step(value, path);
            }
            catch (DataException otherFile)
            {
                problems.AddRange(otherFile.Problems);
            }
            catch (Exception error)
            {
                // A rule that trips over a gap left by a reported problem has nothing to add.
                CheckAt(path).Require(hasGaps, $"{value.GetType().Name} cannot use these values ({error.Message.TrimEnd('.')})");
            }
        }
    }

    private void Check(object value, JsonPath path)
    {
        DataCheck check = CheckAt(path);
        switch (value)
        {
            case Picture picture:
                check.RequirePicture(picture);
                break;
            case AudioClip clip:
                check.RequireSound(clip);
                break;
            case Template template:
                check.RequireTemplate(template);
                break;
            case Enum:
                // A value without a name prints as its number: an undefined 7 gives "7", which
                // parses and is reported, while a defined one prints its name.
                check.Require(!long.TryParse(value.ToString(), out _), $"{value} is not a valid {value.GetType().Name}");
                break;
            default:
                CheckTerms(value, path);
                (value as IChecked)?.Check(check);
                break;
        }
    }

    private void CheckTerms(object record, JsonPath path)
    {
        foreach (ObjectShape.Member member in ObjectShape.Of(record.GetType()).Members.Where(member => member.Term is not null))
        {
            object? value = member.Field.GetValue(record);
            // A string is a sequence of characters, not of strings, so a single term becomes a
            // list of one; RequireTerm skips null and empty ones.
            foreach (string? term in value as IEnumerable<string?> ?? [value as string])
            {
                CheckAt(path.Member(member.Name)).RequireTerm(term, member.Term!.Arguments);
            }
        }
    }

    private DataCheck CheckAt(JsonPath path) => new(library, problems, path);

    /// <summary>
    /// Relative to the data folder's parent, so the folder's own name leads, as in
    /// data/modes/story.json, with forward slashes on every system.
    /// </summary>
    private string NameOf(string file) => Path.GetRelativePath(Path.Combine(library.Folder, ".."), file).Replace('\\', '/');
}
