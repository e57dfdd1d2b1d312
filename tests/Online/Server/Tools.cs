using System.Diagnostics;

namespace Zolt.Online;

/// <summary>Programs found on PATH and run to their end.</summary>
internal static class Tools
{
    /// <summary>The program's full path, or null when it is not on PATH.</summary>
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    public static bool IsRoot => Environment.UserName == "root";

    /// <summary>Runs a program to its end and returns its output; fails with its output when it fails.</summary>
    public static string Run(IReadOnlyList<string> command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException(command[0] + " did not start.");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{string.Join(' ', command)} failed ({process.ExitCode}):\n{output}{error.Result}");
    }
}
