using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zolt.Online;

/// <summary>
/// Loopback ports for the servers that the tests start, each handed out once a run. They lie outside the kernel's
/// automatic range, from which every outgoing connection takes its local port: a port chosen there may be taken by
/// one in the moment before its server binds it. Another program may still take one first; <see cref="Start"/> then
/// starts the server again on others.
/// </summary>
internal sealed class LoopbackPorts
{
    /// <summary>How many ports are tried for one that is free before giving up.</summary>
    public const int Tries = 500;

    /// <summary>How many times a server is started on new ports after finding one of them taken.</summary>
    public const int Starts = 5;

    private const int Lowest = 1024;
    private const int Highest = 65535;

    private readonly HashSet<int> m_HandedOut = [];
    private readonly (int Low, int High) m_Automatic;

    /// <param name="automatic">The kernel's automatic range, whose ports are never handed out.</param>
    public LoopbackPorts((int Low, int High) automatic) => m_Automatic = automatic;

    /// <summary>The ports of this test run.</summary>
    public static LoopbackPorts Run { get; } = new(KernelRange());

    /// <summary>A port that nothing listens on and that was not handed out before, and the <paramref name="below"/> ports under it likewise.</summary>
    public int Take(params int[] below)
    {
        // Where the port itself may lie: above its neighbours' room in either stretch outside the automatic range.
        var (low, high) = m_Automatic;
        var room = below.DefaultIfEmpty().Max();
        var ranges = new[] { (From: Lowest + room, To: low - 1), (From: high + 1 + room, To: Highest) }
            .Where(range => range.From <= range.To)
            .ToArray();
        lock (m_HandedOut)
        {
            for (var tried = 0; tried < Tries && ranges.Length > 0; tried++)
            {
                var port = AtRandom(ranges);
                int[] ports = [port, .. below.Select(offset => port - offset)];
                if (!ports.Any(m_HandedOut.Contains) && ports.All(IsFree))
                {
                    m_HandedOut.UnionWith(ports);
                    return port;
                }
            }

            throw new InvalidOperationException(
                $"No free loopback port outside the kernel's automatic range {low}-{high} in {Tries} tries; {m_HandedOut.Count} handed out already.");
        }
    }

    /// <summary>
    /// Starts a server with <paramref name="launch"/> and waits until it is <paramref name="ready"/>. While it ends
    /// saying that an address is in use, it is started again, told to take new ports; after <see cref="Starts"/> such
    /// ends, this fails with what it said.
    /// </summary>
    /// <param name="launch">Starts the server, on new ports when given true.</param>
    /// <param name="answers">
    /// Waits, once the server has said that it is ready, until its ports answer, and fails if it ends first: a server
    /// may bind some of them only after it has said so.
    /// </param>
    public static ChildProcess Start(Func<bool, ChildProcess> launch, Func<string, bool> ready, TimeSpan patience, Action<ChildProcess>? answers = null)
    {
        var taken = new List<string>();
        for (var start = 0; start < Starts; start++)
        {
            var process = launch(start > 0);
            try
            {
                process.WaitFor(ready, patience);
                answers?.Invoke(process);
                return process;
            }
            catch (Exception) when (process.Lines(InUse) is [var line, ..])
            {
                taken.Add(line);
                process.Dispose();
            }
            catch
            {
                process.Dispose();
                throw;
            }
        }

        throw new InvalidOperationException($"The server found a port taken each of the {Starts} times that it started:\n" + string.Join('\n', taken));
    }

    private static int AtRandom((int From, int To)[] ranges)
    {
        var index = System.Random.Shared.Next(ranges.Sum(range => range.To - range.From + 1));
        foreach (var (from, to) in ranges)
        {
            if (index <= to - from)
            {
                return from + index;
            }

            index -= to - from + 1;
        }

        throw new UnreachableException();
    }

    private static bool InUse(string line) => line.Contains("address already in use", StringComparison.OrdinalIgnoreCase);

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

    private static (int Low, int High) KernelRange()
    {
        const string Setting = "/proc/sys/net/ipv4/ip_local_port_range";
        if (!File.Exists(Setting))
        {
            // The kernel's default.
            return (32768, 60999);
        }

        var bounds = File.ReadAllText(Setting).Split((char[])['\t', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return (int.Parse(bounds[0], CultureInfo.InvariantCulture), int.Parse(bounds[1], CultureInfo.InvariantCulture));
    }
}
