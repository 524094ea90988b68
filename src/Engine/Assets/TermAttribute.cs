namespace Hearthmarch.Engine.Assets;

/// <summary>Marks a text, or a list of texts, as a term that every language must have. An empty text means "none".</summary>
/// <param name="arguments">How many values the code formats into the text; a placeholder beyond them is a problem.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TermAttribute(int arguments = int.MaxValue) : Attribute
{
    public int Arguments => arguments;
}
