namespace Hearthmarch.Core.Ui;

/// <summary>The scene that a screen lives and dies with.</summary>
public enum UIHostScene
{
    NotDefined = -1,
    Game = 0,
    Battle = 1,
}
