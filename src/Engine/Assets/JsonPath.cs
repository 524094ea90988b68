namespace Hearthmarch.Engine.Assets;

/// <summary>Where a value stands in its file. It is a chain of links, so that the text is only built when there is a problem.</summary>
internal sealed class JsonPath(string file, JsonPath? parent = null, string? member = null, int index = 0)
{
    public string File => file;

    public JsonPath Member(string name) => new(file, this, name);

    public JsonPath Item(int position) => new(file, this, index: position);

    public override string ToString()
    {
        if (parent is null)
        {
            return "";
        }

        return member is null ? $"{parent}[{index}]" : $"{parent}.{member}".TrimStart('.');
    }
}
