namespace Hearthmarch.Core.Ui;

/// <summary>Whether a hidden screen is kept for its next showing.</summary>
public enum UICloseStrategy
{
    TurnOff = 0,
    Destroy = 1,
}
