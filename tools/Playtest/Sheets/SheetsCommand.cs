/*
 * Starts an engine runtime without the game, sorts the pictures into figures, icons and larger
 * places, and saves a contact sheet for each kind, plus one with frames of the figures' animation
 * clips. The sounds are then synthesized from their recipes and written under the same folder.
 * Errors logged on the way do not stop the run; they are gathered in the recorded log and decide
 * the exit code.
 */
using System.CommandLine;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Audio.Synthesis;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;
using Microsoft.Extensions.Logging;

namespace Hearthmarch.Playtest.Sheets;

/// <summary>Lays out all the art on a few contact sheets, and writes every sound as a WAV file.</summary>
internal static class SheetsCommand
{
    private const string FiguresFolder = "figures";
    private const int FramesOfAClip = 6;
    private const float LargestIcon = 300;

    // A figure is about 400 units tall; this leaves room for a raised weapon.
    private const float FigureRoom = 520;

    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the sheets and the sounds go." };
        Option<string> only = new("--only") { Description = "Only the art and the sounds with this text in their addresses." };
        Command command = new("sheets", "Draws contact sheets of the art and writes the sounds.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var log = new RecordedLog();
        using var runtime = new Runtime(new RuntimeOptions { Logger = log });
        // The true group holds the figures, the false group all other art. A lookup gives an empty
        // sequence for a missing key, so a filter that matches no figure leads to blank sheets and
        // not to an exception.
        ILookup<bool, Picture> pictures = Picture.Under("")
            .Where(picture => picture.Address.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToLookup(picture => picture.Address.StartsWith(FiguresFolder + "/", StringComparison.Ordinal));
        // The longer side decides: 300 by 120 is still an icon, while 301 by 20 goes to the
        // places, whose cells are larger.
        ILookup<bool, Picture> others = pictures[false].ToLookup(picture => Math.Max(picture.Size.X, picture.Size.Y) <= LargestIcon);
        Skeleton[] skeletons = [.. pictures[true].Select(picture => Skeleton.At(picture.Address))];

        Figures(skeletons).Save(Path.Combine(folder, "figures.png"));
        Clips(skeletons).Save(Path.Combine(folder, "clips.png"));
        Pictures(others[true], new ContactSheet(columns: 14, rowsOnAScreen: 6)).Save(Path.Combine(folder, "icons.png"));
        Pictures(others[false], new ContactSheet(columns: 5, rowsOnAScreen: 4)).Save(Path.Combine(folder, "places.png"));
        // Renders clips on several threads. An address may contain folders, so they are created
        // before the file is written; creating one that exists does nothing.
        Parallel.ForEach(AudioClip.All.Where(clip => clip.Address.Contains(only, StringComparison.OrdinalIgnoreCase)), clip =>
        {
            string path = Path.Combine(folder, clip.Address + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WavFile.Write(path, Synthesizer.Render(clip.Recipe));
        });

        // Read last, so that errors from drawing and from the sounds both count towards the exit
        // code.
        List<string> errors = log.Lines(LogLevel.Error);
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    private static ContactSheet Figures(Skeleton[] skeletons)
    {
        var sheet = new ContactSheet(columns: 6, rowsOnAScreen: 3);
        foreach (Skeleton skeleton in skeletons)
        {
            sheet.Add(NameOf(skeleton), Stand(new Figure(skeleton, sheet.ArtSize.Y / FigureRoom)));
        }

        return sheet;
    }

    /// <summary>A clip that several figures share is shown once.</summary>
    private static ContactSheet Clips(Skeleton[] skeletons)
    {
        // Two clips fit side by side in a row, six frames each.
        var sheet = new ContactSheet(columns: FramesOfAClip * 2, rowsOnAScreen: 6);
        HashSet<Clip> shown = [];
        foreach (Skeleton skeleton in skeletons)
        {
            // Add returns false for a clip that is already in the set, so the filter also does the
            // remembering. The clip is drawn on the first figure that has it.
            foreach ((string name, Clip clip) in skeleton.Clips.Where(entry => shown.Add(entry.Value)))
            {
                for (int frame = 1; frame <= FramesOfAClip; frame++)
                {
                    var figure = new Figure(skeleton, sheet.ArtSize.Y / FigureRoom);
                    figure.Play(name, loop: false, crossFade: 0);
                    // Spreads the frames evenly inside the clip and leaves out both ends: a clip
                    // of 1.4 s is shown at 0.2, 0.4 and so on up to 1.2 s.
                    figure.Time = clip.length * frame / (FramesOfAClip + 1);
                    sheet.Add(frame == 1 ? $"{NameOf(skeleton)}\n{name}" : $"{figure.Time:0.00} s", Stand(figure));
                }
            }
        }

        return sheet;
    }

    private static ContactSheet Pictures(IEnumerable<Picture> pictures, ContactSheet sheet)
    {
        foreach (Picture picture in pictures)
        {
            // The smaller ratio keeps the proportions and fits both sides: for 100 by 80 of room,
            // a picture of 200 by 40 gives 0.5 and 2, and is drawn at 100 by 20. Small pictures
            // are enlarged in the same way. The lower bound of one avoids a division by zero.
            Vector2 fit = sheet.ArtSize / Vector2.Max(picture.Size, Vector2.One);
            Vector2 size = picture.Size * Math.Min(fit.X, fit.Y);
            // Breaks the caption after the last slash, so "a/b/c" becomes "a/b/" above "c".
            // Without a slash the index is 0 and the break comes first.
            string caption = picture.Address.Insert(picture.Address.LastIndexOf('/') + 1, "\n");
            sheet.Add(caption, new UiNode().With(new Image(picture)).Sized(size.X, size.Y));
        }

        return sheet;
    }

    private static UiNode Stand(Figure figure) => new UiNode().With(figure).Sized(1);

    private static string NameOf(Skeleton skeleton) => Path.GetFileName(skeleton.Picture.Address);
}
