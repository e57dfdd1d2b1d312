using System.Diagnostics;

namespace Zolt.Tests;

/// <summary>
/// A program that a test runs beside itself, which ends when the test process ends, even by a crash: a shell holds it
/// and ends it once its standard input closes. Its output, standard error included, is kept line by line for a test
/// to wait on and for a failure to show. Stopping sends its stop signal, then KILL once the grace has passed, and
/// never waits for ever.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    // The program runs in the background, whose standard input is not the pipe, so a reader beside it passes on each
    // signal named on the pipe. At the pipe's end, when the test process has gone, the reader stops the program
    // itself. The shell ends as soon as the program does, so that its end shows at once as the end of the output.
    private const string Watch = """
        "$@" 2>&1 & child=$!
        exec 3<&0
        {
            while read signal; do kill -"$signal" $child; done
            kill -"$SIGNAL" $child; sleep "$GRACE"; kill -KILL $child
        } <&3 >/dev/null 2>&1 & reader=$!
        exec 3<&-
        wait $child
        kill $reader 2>/dev/null
        [ -z "$LEAVE" ] || rm -rf "$LEAVE"
        """;

    // How long a program has to go once it has been sent KILL.
    private static readonly TimeSpan s_Reaping = TimeSpan.FromSeconds(10);

    private readonly Process m_Shell;
    private readonly List<string> m_Output = [];
    private readonly string m_Signal;
    private readonly TimeSpan m_Grace;
    private readonly string? m_Leave;
    private bool m_Ended;

    /// <param name="name">What to call it in a failure.</param>
    /// <param name="command">The program and its arguments.</param>
    /// <param name="signal">The signal that stops it: TERM, or INT for a program whose fast stop that is.</param>
    /// <param name="grace">How long it has to stop on its signal before it is sent KILL; ten seconds unless given.</param>
    /// <param name="leave">A folder to delete once it has ended.</param>
    /// <param name="user">The user that runs it, when this process runs as root.</param>
    /// <param name="setUp">Changes how it starts: its folder or its environment.</param>
    public ChildProcess(string name, IReadOnlyList<string> command, string signal = "TERM", TimeSpan? grace = null,
        string? leave = null, string? user = null, Action<ProcessStartInfo>? setUp = null)
    {
        (Name, m_Signal, m_Grace, m_Leave) = (name, signal, grace ?? TimeSpan.FromSeconds(10), leave);
        string[] asUser = user != null && Environment.UserName == "root" ? ["runuser", "-u", user, "--"] : [];
        string[] shell = [.. asUser, "sh", "-c", Watch, "sh", .. command];
        var start = new ProcessStartInfo(shell[0], shell.Skip(1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SIGNAL"] = signal;
        start.Environment["GRACE"] = ((int)Math.Ceiling(m_Grace.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        start.Environment["LEAVE"] = leave ?? "";
        setUp?.Invoke(start);

        m_Shell = Process.Start(start) ?? throw new InvalidOperationException("sh did not start.");
        m_Shell.OutputDataReceived += (_, line) => Add(line.Data, last: line.Data == null);
        m_Shell.ErrorDataReceived += (_, line) => Add(line.Data, last: false);
        m_Shell.BeginOutputReadLine();
        m_Shell.BeginErrorReadLine();
    }

    public string Name { get; }

    public bool HasExited => m_Shell.HasExited;

    /// <summary>How many lines it has written so far.</summary>
    public int LineCount
    {
        get
        {
            lock (m_Output)
            {
                return m_Output.Count;
            }
        }
    }

    /// <summary>Waits for a line of its output that passes the test, from the given line on; fails at once if it ends first.</summary>
    /// <returns>The line.</returns>
    public string WaitFor(Func<string, bool> test, TimeSpan timeout, int from = 0)
    {
        var clock = Stopwatch.StartNew();
        lock (m_Output)
        {
            for (var next = from; ; next++)
            {
                while (next >= m_Output.Count)
                {
                    if (m_Ended)
                    {
                        throw new InvalidOperationException($"{Name} ended before saying what was awaited:\n" + Tail());
                    }

                    var left = timeout - clock.Elapsed;
                    if (left <= TimeSpan.Zero || !Monitor.Wait(m_Output, left))
                    {
                        throw new TimeoutException($"{Name} did not say what was awaited within {timeout.TotalSeconds} s:\n" + Tail());
                    }
                }

                if (test(m_Output[next]))
                {
                    return m_Output[next];
                }
            }
        }
    }

    /// <summary>Whether it ends within that time.</summary>
    public bool WaitForExit(TimeSpan timeout) => m_Shell.WaitForExit(timeout);

    /// <summary>The lines written so far that pass the test.</summary>
    public List<string> Lines(Func<string, bool> test)
    {
        lock (m_Output)
        {
            return [.. m_Output.Where(test)];
        }
    }

    /// <summary>Its last lines, for a failure's message.</summary>
    public string Tail(int count = 40)
    {
        lock (m_Output)
        {
            return string.Join('\n', m_Output.TakeLast(count));
        }
    }

    /// <summary>Stops it with its signal, then KILL after the grace, and waits for it and for its folder to be gone.</summary>
    public void Stop() => End(m_Signal, m_Grace);

    /// <summary>Ends it at once, as a crash would, and waits for it and for its folder to be gone.</summary>
    public void Kill() => End("KILL", s_Reaping);

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            m_Shell.Dispose();
        }
    }

    private void End(string signal, TimeSpan patience)
    {
        if (Ended(signal, patience) || Ended("KILL", s_Reaping))
        {
            return;
        }

        // The shell itself no longer answers: end it and all that it started.
        m_Shell.Kill(entireProcessTree: true);
        var gone = m_Shell.WaitForExit(s_Reaping);
        if (m_Leave != null && Directory.Exists(m_Leave))
        {
            Directory.Delete(m_Leave, recursive: true);
        }

        if (!gone)
        {
            throw new InvalidOperationException($"{Name} did not end even when killed:\n" + Tail());
        }
    }

    /// <summary>Sends the signal unless it has ended already, and says whether it ends within that time.</summary>
    private bool Ended(string signal, TimeSpan patience)
    {
        if (m_Shell.HasExited)
        {
            return true;
        }

        try
        {
            m_Shell.StandardInput.WriteLine(signal);
        }
        catch (IOException)
        {
            // The shell has just gone, and its pipe with it.
        }

        return m_Shell.WaitForExit(patience);
    }

    private void Add(string? line, bool last)
    {
        lock (m_Output)
        {
            if (line != null)
            {
                m_Output.Add(line);
            }

            m_Ended |= last;
            Monitor.PulseAll(m_Output);
        }
    }
}
