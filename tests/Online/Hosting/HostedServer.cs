using System.Globalization;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Zolt.Online;

/// <summary>
/// A server set up by running the shell commands of the hosting page's set-up, as a host would type them in one root
/// shell, on loopback and free ports; only the values of its first block, where the host says where things go, are
/// the test's own. The tests' PostgreSQL stands ready as Debian's does: its superuser comes in through its socket, and
/// a client over TCP gives a password. The page makes its role and database there, so there is one such server a run.
/// </summary>
internal sealed partial class HostedServer : IDisposable
{
    private const string Section = "## Setting up a host";

    private readonly string m_Folder;
    private readonly ChildProcess? m_Server;

    public HostedServer()
    {
        m_Folder = Directory.CreateTempSubdirectory("zolt-host-").FullName;
        try
        {
            Port = LoopbackPorts.Run.Take(1);
            ConsolePort = LoopbackPorts.Run.Take(3);
            Tools.Run(["bash", "-c", Script()]);
            // As a service does, with the server's program on its PATH; kept to loopback even should the page forget.
            m_Server = new ChildProcess("The hosted server", [Home + "/start"], setUp: start =>
            {
                start.Environment["PATH"] = Programs + ":" + start.Environment["PATH"];
                NakamaServer.KeepToLoopback(start);
            });
            m_Server.WaitFor(line => line.Contains("\"Startup done\"", StringComparison.Ordinal), TimeSpan.FromSeconds(60));
            NakamaServer.WaitUntilAnswering(m_Server, Port, ConsolePort);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Port { get; }

    public int ConsolePort { get; }

    /// <summary>The server's folder.</summary>
    public string Home => m_Folder + "/home";

    /// <summary>The lines of the server's log.</summary>
    public List<string> Logged(Func<string, bool> test) => m_Server?.Lines(test) ?? [];

    /// <summary>A setting from the secrets that the page made, such as "socket.server_key"; of a list, its first.</summary>
    public string Secret(string path)
    {
        var settings = new YamlStream();
        using (var reader = File.OpenText(Home + "/secrets.yml"))
        {
            settings.Load(reader);
        }

        var node = settings.Documents[0].RootNode;
        foreach (var key in path.Split('.'))
        {
            node = ((YamlMappingNode)node)[key];
        }

        return ((YamlScalarNode)(node is YamlSequenceNode list ? list.Children[0] : node)).Value ?? "";
    }

    /// <summary>The password of the server's database role, from the database's address in the secrets.</summary>
    public string DatabasePassword => DatabaseAddress().Match(Secret("database.address")).Groups[1].Value;

    /// <summary>Runs psql over TCP as the server's database role, with that password.</summary>
    public string QueryAsServer(string sql, string password) =>
        Tools.Run(["env", $"PGPASSWORD={password}", Tools.Find("psql")!, "-h", "127.0.0.1", "-p", Database.Port.ToString(CultureInfo.InvariantCulture),
            "-U", "zolt", "-d", "zolt", "-w", "-AtX", "-c", sql]);

    public void Dispose()
    {
        try
        {
            m_Server?.Dispose();
        }
        finally
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    /// <summary>Where the server's program is found as nakama, as on a host.</summary>
    private string Programs => m_Folder + "/bin";

    /// <summary>The page's commands, its first block's values replaced by the test's.</summary>
    private string Script()
    {
        var blocks = Blocks(File.ReadAllText(Repository.Root + "/docs/server.md"));
        var values = new Dictionary<string, string>
        {
            ["ZOLT_HOME"] = Home,
            ["ZOLT_USER"] = Environment.UserName,
            ["ZOLT_PORT"] = Port.ToString(CultureInfo.InvariantCulture),
            ["ZOLT_CONSOLE_PORT"] = ConsolePort.ToString(CultureInfo.InvariantCulture),
            ["PGPORT"] = Database.Port.ToString(CultureInfo.InvariantCulture),
            ["ZOLT_SOURCE"] = Repository.Root,
        };
        Assert.Equal(values.Keys.Order(), Assigned().Matches(blocks[0]).Select(match => match.Groups[1].Value).Order());
        Assert.All(blocks.SelectMany(block => block.Split('\n')).Where(line => RunsTheServer().IsMatch(line)), line => Assert.Contains("NAKAMA_TELEMETRY=0 ", line, StringComparison.Ordinal));

        Directory.CreateDirectory(Programs);
        File.CreateSymbolicLink(Programs + "/nakama", NakamaServer.Binary!);
        string[] prelude =
        [
            "set -euo pipefail",
            $"export PATH='{Programs}:{Path.GetDirectoryName(Tools.Find("psql"))}':\"$PATH\" PGHOST='{Database.SocketFolder}' PGUSER=postgres PGDATABASE=postgres",
            .. values.Select(pair => $"export {pair.Key}='{pair.Value}'"),
            // Without root, PostgreSQL runs as this user, as whom its superuser's commands run.
            Tools.IsRoot ? "" : "runuser() { shift 3; \"$@\"; }",
        ];
        return string.Join('\n', prelude.Concat(blocks.Skip(1)));
    }

    /// <summary>The set-up section's shell blocks, each without the indentation of its list item.</summary>
    private static List<string> Blocks(string page)
    {
        var start = page.IndexOf(Section, StringComparison.Ordinal);
        Assert.True(start >= 0, $"The hosting page has no \"{Section}\".");
        var end = page.IndexOf("\n## ", start + Section.Length, StringComparison.Ordinal);
        var section = page[start..(end < 0 ? page.Length : end)];
        return [.. ShellBlock().Matches(section).Select(block => Regex.Replace(block.Groups[2].Value, "^" + block.Groups[1].Value, "", RegexOptions.Multiline))];
    }

    [GeneratedRegex(@"^( *)```sh\n(.*?)^\1```$", RegexOptions.Singleline | RegexOptions.Multiline)]
    private static partial Regex ShellBlock();

    [GeneratedRegex(@"\bnakama (migrate|--config)\b")]
    private static partial Regex RunsTheServer();

    [GeneratedRegex("^zolt:([^@]+)@")]
    private static partial Regex DatabaseAddress();

    [GeneratedRegex(@"^(?:export +)?([A-Z_]+)=", RegexOptions.Multiline)]
    private static partial Regex Assigned();
}
