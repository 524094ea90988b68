/*
 * Pins down the JSON format that saves and data files rely on: what is written, what reading
 * accepts, and what it refuses. Most tests pass a Purse through Json.Write or Json.Read and
 * compare the text or the fields. The others cover values saved without their type, which
 * Json.Convert turns back, and the short forms of engine values.
 */
using System.Text.Json;

namespace Hearthmarch.Engine.Tests.Assets;

public class JsonTests
{
    public enum Metal
    {
        Iron,
        /// <summary>
        /// The gap in the numbers sets the value 5 apart from the position 1, so a mix-up of the
        /// two would show.
        /// </summary>
        Gold = 5,
    }

    [Fact]
    public void WritesPublicFieldsInOrderWithEnumerationsAsNumbersAndKeysAsNames()
    {
        var purse = new Purse { metal = Metal.Gold, counts = { [Metal.Gold] = 2 }, opened = new DateTime(2030, 1, 2, 3, 4, 5) };

        string text = Json.Write(purse);

        // Worth is absent because it is a property. The time has no kind of its own, yet is
        // written as UTC with its hours unchanged.
        Assert.Equal("""{"metal":5,"counts":{"Gold":2},"tags":["new"],"opened":"2030-01-02T03:04:05Z","size":{"x":0,"y":0}}""", text);
        Assert.Equal(text, Json.Write(Json.Read<Purse>(text)));
        Assert.Equal(DateTimeKind.Utc, Json.Read<Purse>(text)!.opened.Kind);
    }

    [Fact]
    public void ReadingKeepsDefaultsReplacesListsAndIgnoresStrangers()
    {
        // Worth is skipped like an unknown name, and the list that the text does not mention keeps
        // its default.
        Assert.Equal(["new"], Json.Read<Purse>("""{"Worth":1,"stranger":[]}""")!.tags);
        // The list read takes the place of the default; adding to it would give "new" and "old".
        Assert.Equal(["old"], Json.Read<Purse>("""{"tags":["old"]}""")!.tags);
        Assert.Null(Json.Read<Purse>("""{"tags":null}""")!.tags);
        Assert.Equal([Metal.Gold, Metal.Gold], Json.Read<List<Metal>>("""[5,"Gold"]"""));
    }

    /// <summary>
    /// Besides broken syntax, these cover values that do not fit their field: an unknown name, null
    /// for an enumeration, a fraction or a number beyond the range of int as a count, and three
    /// numbers for a Vector2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"metal":5""")]
    [InlineData("[]")]
    [InlineData("""{"metal":"Tin"}""")]
    [InlineData("""{"metal":null}""")]
    [InlineData("""{"counts":{"Gold":1.5}}""")]
    [InlineData("""{"counts":{"Gold":99999999999}}""")]
    [InlineData("""{"tags":[{}]}""")]
    [InlineData("""{"opened":"soon"}""")]
    [InlineData("""{"size":[1,2,3]}""")]
    public void BadTextIsAJsonException(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Purse>(text));

    [Fact]
    public void SavedEntriesComeBackAsPlainValuesAndConvertToTheirTypes()
    {
        List<object?> saved = [7, true, "Gold", null, new Purse { metal = Metal.Gold }, float.PositiveInfinity];

        List<object?> loaded = Json.Read<List<object?>>(Json.Write(saved))!;

        // Whole numbers come back as long, since the text does not record that 7 was an int. The
        // last two entries are left out here and compared only after conversion.
        Assert.Equal([7L, true, "Gold", null], loaded.Take(4));
        // Convert must give the same results for values that were never written and for those read
        // back.
        foreach (List<object?> entries in new[] { saved, loaded })
        {
            Assert.Equal(7, Json.Convert<int>(entries[0]));
            Assert.Equal(Metal.Gold, Json.Convert<Metal>(entries[2]));
            Assert.Null(Json.Convert<Purse>(entries[3]));
            Assert.Equal(Metal.Gold, Json.Convert<Purse>(entries[4])!.metal);
            Assert.Equal(float.PositiveInfinity, Json.Convert<float>(entries[5]));
        }
    }

    [Fact]
    public void EngineValuesHaveShortForms()
    {
        // Two numbers fill x and z and leave y at 0; three fill x, y and z.
        Assert.Equal(new Vector3(1, 0, 2), Json.Read<Vector3>("[1, 2]"));
        Assert.Equal(new Vector3(1, 2, 3), Json.Read<Vector3>("[1, 2, 3]"));
        Assert.Equal(new Rect(1, 2, 3, 4), Json.Read<Rect>(Json.Write(new Rect(1, 2, 3, 4))));
        // The pairs stand for red, green, blue and alpha, so ff first gives red 1 and the final 00
        // gives alpha 0.
        Assert.Equal(new Color(1, 0, 0, 0), Json.Read<Color>("\"#ff000000\""));
        Assert.Equal(4, Json.Read<Curve>(Json.Write(new Curve((0, 0), (1, 4))))!.Evaluate(1));
        // Reading an address gives the very instance that Picture.At returns for it.
        Assert.Same(Picture.At("icons/Any"), Json.Read<Picture>("\"icons/Any\""));
    }

    public sealed class Purse
    {
        public Metal metal;
        public Dictionary<Metal, int> counts = [];
        public List<string> tags = ["new"];
        public DateTime opened;
        public Vector2 size;

        public int Worth { get; set; }
    }
}
