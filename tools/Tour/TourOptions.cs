/*
 * Turns the command line into a record that starts from defaults and is copied with one change for
 * each argument. Parse reads the arguments as a queue, so an option can take its value from the
 * front before the next round. Bad input ends in a FormatException, which Main prints along with
 * Usage.
 */
namespace Zolt.Tours;

/// <summary>What the tour's command line asks for.</summary>
internal sealed record TourOptions(string Folder, WindowSize Size, IReadOnlyList<Chapter> Chapters, string? Against = null)
{
    public static string Usage => $"""
        Usage: Tour FOLDER [--size WxH] [--only CHAPTER[,CHAPTER...]] [--against EARLIER_FOLDER]

        With --against, each picture is set against the one of the same name in that folder. In a window wider than
        the portrait column, art that the column's sides or the bars' copies of a background cut off in a straight line
        is reported as a hard edge, and fails the tour.

        Chapters: {string.Join(", ", Chapter.All().Select(chapter => chapter.Name))}
        """;

    /// <exception cref="FormatException">The arguments do not follow the usage.</exception>
    public static TourOptions Parse(IEnumerable<string> arguments)
    {
        // The empty folder means that none has been named yet; by default all chapters are played.
        var options = new TourOptions("", new PilotOptions().Size, [.. Chapter.All()]);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // A repeated option replaces the earlier value. Only the first argument without a dash
            // becomes the folder: in "shots more", the second word finds Folder already set and is
            // rejected as unknown.
            options = argument switch
            {
                "--size" => options with { Size = WindowSize.Parse(LaunchOptions.TakeValue(argument, rest)) },
                "--against" => options with { Against = LaunchOptions.TakeValue(argument, rest) },
                "--only" => options with { Chapters = [.. LaunchOptions.TakeValue(argument, rest).Split(',').Select(FindChapter)] },
                [not '-', ..] when options.Folder.Length == 0 => options with { Folder = argument },
                _ => throw new FormatException($"Unknown option '{argument}'."),
            };
        }

        return options.Folder.Length > 0 ? options : throw new FormatException("Name a folder for the pictures.");
    }

    /// <summary>
    /// Case is ignored, and the chapters are played in the order in which --only names them.
    /// </summary>
    private static Chapter FindChapter(string name) =>
        Chapter.All().FirstOrDefault(chapter => chapter.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException($"There is no chapter '{name}'.");
}
