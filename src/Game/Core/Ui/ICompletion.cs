namespace Hearthmarch.Core.Ui;

/// <summary>Handed to a screen by whoever waits for it, and called when that screen closes.</summary>
public interface ICompletion
{
    void OnComplete();
}
