using System.Diagnostics;

namespace Zolt.Online;

/// <summary>
/// A long-running program that stops when this process ends, even by a crash: a shell holds it and ends it when its
/// standard input closes. Its output is kept, line by line, for a test to wait on.
/// </summary>
internal sealed class WatchedProcess : IDisposable
{
    // The program runs in the background, so its standard input is not the pipe; the shell waits on the pipe instead,
    // for the name of a signal or for its end.
    private const string Watch = """
        "$@" 2>&1 & child=$!
        read signal
        kill -"${signal:-$SIGNAL}" $child 2>/dev/null
        wait $child
        [ -z "$LEAVE" ] || rm -rf "$LEAVE"
        """;

    private readonly Process m_Shell;
    private readonly List<string> m_Output = [];
    private bool m_Ended;

    /// <param name="name">What to call it in a failure.</param>
    /// <param name="command">The program and its arguments.</param>
    /// <param name="signal">The signal that ends it: TERM, or INT for a fast stop.</param>
    /// <param name="leave">A folder to delete once it has ended.</param>
    /// <param name="user">The user that runs it, when this process runs as root.</param>
    public WatchedProcess(string name, IReadOnlyList<string> command, string signal = "TERM", string? leave = null, string? user = null)
    {
        Name = name;
        string[] asUser = user != null && Tools.IsRoot ? ["runuser", "-u", user, "--"] : [];
        string[] shell = [.. asUser, "sh", "-c", Watch, "sh", .. command];
        var start = new ProcessStartInfo(shell[0])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SIGNAL"] = signal, ["LEAVE"] = leave ?? "" },
        };
        foreach (var argument in shell.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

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

    /// <summary>Waits for a line of its output that passes the test, from the given line on.</summary>
    /// <returns>The line.</returns>
    public string WaitFor(Func<string, bool> test, TimeSpan timeout, int from = 0)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (m_Output)
        {
            for (var next = from; ; next++)
            {
                while (next >= m_Output.Count)
                {
                    if (m_Ended)
                    {
                        throw new InvalidOperationException($"{Name} ended:\n" + Tail());
                    }

                    var left = deadline - DateTime.UtcNow;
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

    /// <summary>The lines written so far that pass the test.</summary>
    public List<string> Lines(Func<string, bool> test)
    {
        lock (m_Output)
        {
            return [.. m_Output.Where(test)];
        }
    }

    /// <summary>Ends the program with its signal and waits for it, and for its folder to be gone.</summary>
    public void Dispose() => End(null);

    /// <summary>Ends the program at once, as a crash would, and waits for it, and for its folder to be gone.</summary>
    public void Kill() => End("KILL");

    private void End(string? signal)
    {
        if (!m_Shell.HasExited)
        {
            if (signal != null)
            {
                m_Shell.StandardInput.WriteLine(signal);
            }

            m_Shell.StandardInput.Close();
            m_Shell.WaitForExit();
        }

        m_Shell.Dispose();
    }

    /// <summary>Its last lines, for a failure's message.</summary>
    public string Tail()
    {
        lock (m_Output)
        {
            return string.Join('\n', m_Output.TakeLast(40));
        }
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
