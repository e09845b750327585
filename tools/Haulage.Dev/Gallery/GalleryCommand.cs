/*
 * Turns the command line's text into checked values and hands them to GalleryPainter.Paint, whose
 * result becomes the exit code. Create only describes the command; its action runs when the
 * command is invoked, and a bad size or quality prints one line to the error stream and returns 2
 * before any drawing starts.
 */
using System.CommandLine;
using System.Globalization;
using Haulage.Engine.Graphics;

namespace Haulage.Dev.Gallery;

/// <summary>./dev gallery DIR [FILTER] [--size WxH]: a PNG of everything the player can see.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the pictures; made if missing" };
        var filter = new Argument<string?>("FILTER") { Description = "Only pictures whose name contains this", DefaultValueFactory = _ => null };
        var size = new Option<string>("--size") { Description = "Picture size in pixels, WxH", DefaultValueFactory = _ => "1334x750" };
        var quality = new Option<int>("--quality") { Description = "Display quality 1 to 4", DefaultValueFactory = _ => Quality.Default };
        var command = new Command("gallery", "Draw every page, truck, cargo and map through the real renderer") { folder, filter, size, quality };
        command.SetAction(parse =>
        {
            if (!TryParseSize(parse.GetValue(size)!, out var width, out var height))
            {
                Console.Error.WriteLine("--size takes WxH, for example 1334x750");
                return 2;
            }
            var level = parse.GetValue(quality);
            if (level is < Quality.Lowest or > Quality.Highest)
            {
                Console.Error.WriteLine("--quality takes 1, 2, 3 or 4");
                return 2;
            }
            return GalleryPainter.Paint(parse.GetValue(folder)!.FullName, parse.GetValue(filter), width, height, level);
        });
        return command;
    }

    /// <summary>
    /// True only for two plain whole numbers from 1 to 8192 around one x or X. NumberStyles.None
    /// refuses signs and spaces, so "1334x750" passes while "-5x750", "800x" and "10x20x30" fail.
    /// After a failure width may already be set, as with "800xabc", so use the values only on true.
    /// </summary>
    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is > 0 and <= 8192 && height is > 0 and <= 8192;
    }
}
