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

    /// <summary>In seconds: a little more than the in-process rules take to answer a receipt.</summary>
    private const double AimedSpan = 0.8;

    private readonly string m_Folder = Directory.CreateTempSubdirectory("zolt-kill-").FullName;
    private readonly System.Random m_Random = new(7);

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void AKillAtAnyMomentLeavesTheSaveOfTheLastActionOrOfALaterOne()
    {
        var data = Directory.CreateDirectory(Path.Combine(m_Folder, "data")).FullName;
        var (character, firstHome, acknowledged) = (default(string), 0, 0);
        var tally = new Tally();
        for (var launch = 0; launch <= s_Kills; launch++)
        {
            // Every third kill is aimed inside a purchase, which a kill at any moment seldom meets.
            var aimed = launch % 3 == 2;
            using var game = new TargetProcess(m_Folder, KillTarget.Command, data, $"{launch}", aimed ? KillTarget.BuyFirst : "any");
            var (home, writes) = game.WaitForHome(s_Patience);
            Assert.True(character == null || home == character, $"Launch {launch} found another account: {home}, not {character}.");
            Assert.True(writes >= acknowledged, $"Launch {launch} found {writes} writes in the save, fewer than the {acknowledged} made.");
            if (launch == s_Kills)
            {
                output.WriteLine(tally.ToString());
                Assert.True(acknowledged > firstHome, "The game saved nothing between the kills.");
                Assert.True(tally.Aimed < 10 || tally.CutShort > 1, $"Aimed kills cut few purchases short: {tally}");
                return;
            }

            (character, firstHome) = (home, launch == 0 ? writes : firstHome);
            KillWhen(game, aimed);
            acknowledged = Math.Max(writes, game.LastSaved);
            Assert.Equal(character, SaveFile.Character(data));
            Assert.True(SaveFile.Writes(data) >= acknowledged, $"Kill {launch} lost writes: {SaveFile.Writes(data)} < {acknowledged}.");
            var claimed = (game.Said(KillTarget.Claimed), game.Said(KillTarget.Told)) switch
            {
                (not null, _) => ", after claiming a purchase that a kill cut short",
                (_, not null) => ", after being told of a purchase delivered before a kill",
                _ => "",
            };
            var cut = tally.Add(aimed, CutShort.Read(data));
            output.WriteLine($"kill {launch}{(aimed ? " in a purchase" : "")}: {writes} writes at Home, {game.LastSaved} acknowledged, "
                + $"{SaveFile.Writes(data)} on disk{claimed}{cut}");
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

    /// <summary>
    /// Lets the game play for a moment that nothing chose or, aimed, kills it between the store's payment and a moment
    /// after the rules' answer is due, so that the kill falls before the rules paid it out, or after, or once it is done.
    /// </summary>
    private void KillWhen(TargetProcess game, bool aimed)
    {
        if (aimed)
        {
            game.WaitFor(KillTarget.Paid, s_Patience);
            Thread.Sleep(TimeSpan.FromSeconds(m_Random.NextDouble() * AimedSpan));
        }
        else
        {
            game.PlayFor(TimeSpan.FromSeconds(m_Random.NextDouble() * 6));
        }

        game.Kill();
    }

    /// <summary>The kills, and what became of the purchases that they cut short.</summary>
    private sealed class Tally
    {
        public int Kills { get; private set; }

        public int Aimed { get; private set; }

        public int CutShort => Delivered + Owed;

        /// <summary>Paid out by the rules before the kill, and told as delivered at the next start.</summary>
        public int Delivered { get; private set; }

        /// <summary>Paid at the store only, and claimed at the next start.</summary>
        public int Owed { get; private set; }

        /// <summary>Counts the kill, and says what it cut short.</summary>
        public string Add(bool aimed, CutShort cut)
        {
            (Kills, Aimed) = (Kills + 1, Aimed + (aimed ? 1 : 0));
            var (delivered, owed) = (cut.Orders.Count(order => order.IsPaidOut), cut.Orders.Count(order => !order.IsPaidOut));
            (Delivered, Owed) = (Delivered + delivered, Owed + owed);
            return delivered + owed == 0 ? "" : $"; cut short: {delivered} paid out, {owed} owed";
        }

        public override string ToString() =>
            $"{Kills} kills, {Aimed} aimed inside a purchase; {CutShort} purchases cut short: {Delivered} paid out before the kill "
            + $"and told as delivered, {Owed} paid at the store only and claimed at the next start";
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
