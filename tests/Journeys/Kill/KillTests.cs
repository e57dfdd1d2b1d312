using System.Diagnostics;
using Xunit.Abstractions;

namespace Zolt.Journeys;

/// <summary>
/// Ends a separate game process without warning at random moments of play, and starts it again on the same folder.
/// ZOLT_KILLS sets how many times.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private static readonly int s_Kills = int.TryParse(Environment.GetEnvironmentVariable("ZOLT_KILLS"), out var kills) ? kills : 4;

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(120);

    private readonly string m_Folder = Directory.CreateTempSubdirectory("zolt-kill-").FullName;
    private readonly System.Random m_Random = new(7);

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void AKillAtAnyMomentLeavesTheSaveOfTheLastActionOrOfALaterOne()
    {
        var data = Directory.CreateDirectory(Path.Combine(m_Folder, "data")).FullName;
        var (character, firstHome, acknowledged) = (default(string), 0, 0);
        for (var launch = 0; launch <= s_Kills; launch++)
        {
            using var game = new TargetProcess(m_Folder, KillTarget.Command, data, $"{launch}");
            var (home, writes) = game.WaitForHome(s_Patience);
            Assert.True(character == null || home == character, $"Launch {launch} found another account: {home}, not {character}.");
            Assert.True(writes >= acknowledged, $"Launch {launch} found {writes} writes in the save, fewer than the {acknowledged} made.");
            if (launch == s_Kills)
            {
                Assert.True(acknowledged > firstHome, "The game saved nothing between the kills.");
                return;
            }

            (character, firstHome) = (home, launch == 0 ? writes : firstHome);
            game.PlayFor(TimeSpan.FromSeconds(m_Random.NextDouble() * 6));
            game.Kill();
            acknowledged = Math.Max(writes, game.LastSaved);
            Assert.Equal(character, SaveFile.Character(data));
            Assert.True(SaveFile.Writes(data) >= acknowledged, $"Kill {launch} lost writes: {SaveFile.Writes(data)} < {acknowledged}.");
            var claimed = (game.Said(KillTarget.Claimed), game.Said(KillTarget.Told)) switch
            {
                (not null, _) => ", after claiming a purchase that a kill cut short",
                (_, not null) => ", after being told of a purchase delivered before a kill",
                _ => "",
            };
            output.WriteLine($"kill {launch}: {writes} writes at Home, {game.LastSaved} acknowledged, {SaveFile.Writes(data)} on disk{claimed}");
        }
    }

    [Fact]
    public void AKillDuringTheFirstLaunchLeavesAGameThatStartsAgainOnTheSameAccount()
    {
        // Once the process runs, a first launch reaches the onboarding in about a second; the kills fall all over it.
        const double Span = 1.5;
        var data = Directory.CreateDirectory(Path.Combine(m_Folder, "data")).FullName;
        string? character = null;
        for (var launch = 0; launch < 2 * s_Kills; launch++)
        {
            using (var game = new TargetProcess(m_Folder, FirstLaunchTarget.Command, data))
            {
                game.WaitFor(FirstLaunchTarget.Started, s_Patience);
                game.PlayFor(TimeSpan.FromSeconds(m_Random.NextDouble() * Span));
                game.Kill();
            }

            var found = SaveFile.Character(data);
            Assert.True(character == null || found == character, $"Kill {launch} changed the account from {character} to {found}.");
            character = found;
            output.WriteLine($"kill {launch}: {(found == null ? "no account yet" : "account " + found)}");
        }

        using var last = new TargetProcess(m_Folder, FirstLaunchTarget.Command, data);
        var arrived = last.WaitFor(FirstLaunchTarget.Arrived, s_Patience);
        Assert.True(character == null || arrived == character, $"The game began again with {arrived}, not {character}.");
    }

    /// <summary>This assembly run as the game that plays until it is killed.</summary>
    private sealed class TargetProcess(string folder, params string[] arguments) : IDisposable
    {
        private readonly ChildProcess m_Process = new("The game", ["dotnet", typeof(KillTarget).Assembly.Location, .. arguments], "KILL", setUp: start =>
        {
            start.WorkingDirectory = folder;

            // What the pilot leaves behind when killed goes with the test's folder.
            start.Environment["TMPDIR"] = Directory.CreateDirectory(Path.Combine(folder, "tmp")).FullName;
        });

        public int LastSaved =>
            m_Process.Lines(line => line.StartsWith(KillTarget.Saved)).Select(line => int.Parse(line.Split(' ')[1])).LastOrDefault();

        public (string Character, int Writes) WaitForHome(TimeSpan patience)
        {
            var parts = WaitFor(KillTarget.Home, patience).Split(' ');
            return (parts[0], int.Parse(parts[1]));
        }

        /// <summary>What the game said after the word, once it has said it.</summary>
        public string WaitFor(string what, TimeSpan patience) => m_Process.WaitFor(line => line.StartsWith(what + " "), patience)[(what.Length + 1)..];

        /// <summary>Lets the game play on its own for that long: the kill comes at a moment that nothing chose.</summary>
        public void PlayFor(TimeSpan time)
        {
            if (m_Process.WaitForExit(time))
            {
                throw new InvalidOperationException("The game ended by itself.\n" + m_Process.Tail());
            }
        }

        public void Kill() => m_Process.Kill();

        public void Dispose() => m_Process.Dispose();

        public string? Said(string what) => m_Process.Lines(line => line.StartsWith(what + " ")).FirstOrDefault();
    }
}
