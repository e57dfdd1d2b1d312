namespace Zolt.Platform;

/// <summary>Reads the command-line options that are meant for the stand-ins.</summary>
internal static class StandInOptions
{
    public static string? ValueOf(string option) =>
        Device.Profile.Arguments.SkipWhile(argument => argument != option).ElementAtOrDefault(1);
}
