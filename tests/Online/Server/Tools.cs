using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zolt.Online;

/// <summary>Programs found on PATH, run to their end, and free loopback ports.</summary>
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

    // Ports handed out already. A server binds its ports a moment after they are chosen, and tests start servers at
    // once, so a port that is free now may have been given to another server that has not bound it yet.
    private static readonly HashSet<int> s_HandedOut = [];

    /// <summary>A loopback port that nothing listens on, whose <paramref name="below"/> ports under it are free too.</summary>
    public static int FreePort(params int[] below)
    {
        while (true)
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            int[] ports = [port, .. below.Select(offset => port - offset)];
            if (below.All(offset => IsFree(port - offset)) && HandOut(ports))
            {
                return port;
            }
        }
    }

    private static bool HandOut(int[] ports)
    {
        lock (s_HandedOut)
        {
            if (ports.Any(s_HandedOut.Contains))
            {
                return false;
            }

            s_HandedOut.UnionWith(ports);
            return true;
        }
    }

    private static bool IsFree(int port)
    {
        try
        {
            using var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
