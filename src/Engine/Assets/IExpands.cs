namespace Hearthmarch.Engine.Assets;

/// <summary>Data that is stored as the few numbers of a curve and unfolded into its table on load.</summary>
public interface IExpands
{
    /// <summary>Called once when all files are read, inner records first, before any check.</summary>
    void Expand();
}
