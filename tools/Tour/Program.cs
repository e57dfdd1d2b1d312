/*
 * Runs the chosen chapters in one Tour, then builds the contact sheet and the comparison from the
 * pictures it gathered. The exit code is 0 only if no chapter failed, no hard edge was found and
 * any comparison matched.
 */
namespace Zolt.Tours;

/// <summary>Takes a picture of every screen of the game.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        TourOptions options;
        try
        {
            options = TourOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{TourOptions.Usage}");
            return Desktop.Program.BadUsage;
        }

        var tour = new Tour(options.Folder, options.Size);
        // Count visits every chapter, so one that fails does not stop those after it.
        var failures = options.Chapters.Count(chapter => !tour.Play(chapter));
        if (tour.Pictures.Count > 0)
        {
            var sheet = Path.Combine(options.Folder, "contact-sheet.png");
            ContactSheet.Write(sheet, tour.Pictures, options.Size);
            Console.WriteLine(sheet);
        }

        // Without a folder to compare with, this counts as matched.
        var matched = options.Against == null || PictureComparison.Print(tour.Pictures, options.Against);
        return failures == 0 && matched && tour.HardEdges.Count == 0 ? 0 : 1;
    }
}
