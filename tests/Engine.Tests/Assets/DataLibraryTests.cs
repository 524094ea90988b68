/*
 * Loads small data files from a temporary folder and checks what DataLibrary builds from them and
 * what it reports. An address such as "crew#Ann" names the entry Ann in crew.json, while one
 * without "#" names a whole file. Each test writes its files first and then loads the Guild that
 * refers to them. The nested asset types supply the cases: a reference to another asset, a term,
 * pictures, sounds, and values worked out after reading.
 */
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Engine.Tests.Assets;

public sealed class DataLibraryTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OneAddressIsOneInstanceOfTheNamedTypeEvenInACycle()
    {
        folder.Write("data/Guild.json", """{ "members": ["crew#Ann", "crew#Bo", "crew#Ann", { "wage": 3 }] }""");
        folder.Write("data/crew.json", """{ "Ann": { "$type": "Foreman", "friend": "crew#Bo" }, "Bo": { "friend": "crew#Ann" } }""");

        List<Worker> members = Load().members;

        Assert.IsType<Foreman>(members[0]);
        Assert.Same(members[0], members[2]);
        // Ann's friend is Bo and Bo's friend is Ann, so two steps must lead back to the same
        // instance.
        Assert.Same(members[0], members[0].friend!.friend);
        // The worker written in place has a wage of 3, which Expand turns into 3 and 3 * 2.
        Assert.Equal([3, 6], members[3].wages);
    }

    [Fact]
    public void EveryProblemIsReportedAtOnceWithItsFileAndEntry()
    {
        // The members fail in different ways: Ann is found but holds bad values, Zed is missing
        // from a file that exists, "gone" has no file, "torn" is not valid JSON, and the last
        // names a type that is no Worker.
        folder.Write("data/Guild.json", """{ "members": ["crew#Ann", "crew#Zed", "gone", "torn", { "$type": "Guild" }], "colour": 1 }""");
        folder.Write("data/crew.json", """{ "Ann": { "wage": -1, "title": "id_no_such_term", "day": "Someday" } }""");
        folder.Write("data/torn.json", "{\n  \"wage\": }");

        var error = Assert.Throws<DataException>(Load);

        // The order counts. Ann's bad day comes first because her entry is read while the Guild is
        // still being read; the missing term and the failed check follow only after all the
        // reading.
        string[] expected =
        [
            "data/crew.json, at Ann.day: \"Someday\" is not a valid DayOfWeek.",
            "data/Guild.json, at members[1]: data/crew.json has no entry \"Zed\".",
            "data/Guild.json, at members[2]: there is no file data/gone.json.",
            "data/torn.json: line 2 is not valid JSON.",
            "data/Guild.json, at members[4]: \"Guild\" is no kind of Worker.",
            "data/Guild.json, at colour: Guild has no such field.",
            "data/crew.json, at Ann.title: the term \"id_no_such_term\" is missing from en.json.",
            "data/crew.json, at Ann: nobody pays to work.",
        ];
        Assert.Equal(expected, error.Problems.Select(problem => problem.ToString()));
    }

    [Fact]
    public void AFailedLoadFailsAgainAndNamesTheMissingArt()
    {
        folder.Write("data/Guild.json", """{ "banner": "no/Such", "colour": 1 }""");
        var library = new DataLibrary(folder.PathOf("data"));

        Assert.Throws<DataException>(() => library.Load<Guild>("Guild"));
        // The second load uses the same library, so a half-read Guild kept from the first would
        // show up as a success.
        var error = Assert.Throws<DataException>(() => library.Load<Guild>("Guild"));

        Assert.Contains("data/Guild.json, at banner: there is no picture \"no/Such\".", error.Message);
    }

    [Fact]
    public void TornArtIsNamedAsMissingArtIs()
    {
        // No address reaches outside the art folder, so this test's own folder stands in for it meanwhile.
        string assets = ContentFolders.Assets;
        ContentFolders.Assets = folder.PathOf("art");
        try
        {
            folder.Write("art/Sizeless.svg", """<svg xmlns="http://www.w3.org/2000/svg"><g/></svg>""");
            folder.Write("art/Garbled.svg", "torn");
            folder.Write("art/Whole.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""");
            folder.Write("art/Garbled.json", "{ \"length\": }");
            folder.Write("art/Silent.json", """{ "length": 1 }""");
            folder.Write("art/Whole.json", """{ "length": 1, "layers": [{ "voice": { "wave": "Sine" } }] }""");
            // Each list holds one whole file, at index 2, which must not appear among the
            // problems. Garbled and Whole exist both as picture and as sound, so the kind of field
            // decides which file is read.
            folder.Write("data/Guild.json", """
                { "crests": ["Sizeless", "Garbled", "Whole", "Gone"], "calls": ["Garbled", "Silent", "Whole", "Gone"] }
                """);

            var error = Assert.Throws<DataException>(Load);

            string[] expected =
            [
                "crests[0]: the picture \"Sizeless\" cannot be read",
                "crests[1]: the picture \"Garbled\" cannot be read",
                "crests[3]: there is no picture \"Gone\"",
                "calls[0]: the sound \"Garbled\" cannot be read (line 1 is not valid JSON)",
                "calls[1]: the sound \"Silent\" cannot be read (a sound needs a layer)",
                "calls[3]: there is no sound \"Gone\"",
            ];
            Assert.Equal(expected, error.Problems.Select(problem => $"{problem.Entry}: {problem.Message}"));
        }
        finally
        {
            // The folder is shared by the whole process, so it is put back even when an assertion
            // fails.
            ContentFolders.Assets = assets;
        }
    }

    /// <summary>
    /// Builds a new library on each call, so nothing loaded earlier can answer for it.
    /// </summary>
    private Guild Load() => new DataLibrary(folder.PathOf("data")).Load<Guild>("Guild");

    public sealed class Guild : DataAsset
    {
        public List<Worker> members = [];
        public Picture? banner;
        public List<Picture> crests = [];
        public List<AudioClip> calls = [];
    }

    public class Worker : DataAsset, IExpands, IChecked
    {
        /// <summary>
        /// An empty title is accepted, as the first test loads workers without one; a term that is
        /// not in en.json is reported.
        /// </summary>
        [Term]
        public string title = "";
        public int wage;
        public List<int> wages = [];
        public DayOfWeek day;
        public Worker? friend;

        /// <summary>
        /// Has to run before Check, which reads wages[1] and would find an empty list otherwise.
        /// </summary>
        public void Expand() => wages = [wage, wage * 2];

        /// <summary>
        /// Ann's wage of -1 expands to -1 and -2, so the check fails on -2.
        /// </summary>
        public void Check(DataCheck check) => check.Require(wages[1] >= 0, "nobody pays to work");
    }

    public sealed class Foreman : Worker;
}
