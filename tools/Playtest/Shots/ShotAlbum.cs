using System.Text.RegularExpressions;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Text;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Saves the pictures of one game, and notes the texts in them that a player should not see like that.</summary>
public sealed partial class ShotAlbum(GameDriver game, string folder, string only, List<string> findings)
{
    public int Count { get; private set; }

    /// <summary>Takes a picture of the game as it stands.</summary>
    public void Add(string name)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        game.Screenshot(Path.Combine(folder, name + ".png"));
        Count++;
        foreach (Label label in game.Visible<Label>())
        {
            if (label.Overflows)
            {
                findings.Add($"{name}: \"{label.Text}\" overflows {label.Node.Path}");
            }

            if (Untranslated().IsMatch(label.Text))
            {
                findings.Add($"{name}: \"{label.Text}\" is a raw term or placeholder in {label.Node.Path}");
            }
        }
    }

    /// <summary>Opens the screen, takes a picture with its name and closes it again.</summary>
    public void AddScreen(UIItem screen, params List<object> inData)
    {
        game.Show(screen, inData);
        Add(screen.ToString());
        game.Hide(screen);
    }

    [GeneratedRegex(@"\bid_\w|\{\d")]
    private static partial Regex Untranslated();
}
