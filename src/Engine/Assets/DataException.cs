namespace Hearthmarch.Engine.Assets;

/// <summary>The game's own files are broken. The message is one sentence for each problem.</summary>
public sealed class DataException(IReadOnlyList<DataProblem> problems) : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<DataProblem> Problems => problems;
}
