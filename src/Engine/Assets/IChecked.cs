namespace Hearthmarch.Engine.Assets;

/// <summary>Data with rules of its own, which are checked when everything has been read and expanded.</summary>
public interface IChecked
{
    void Check(DataCheck check);
}
