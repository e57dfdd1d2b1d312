/*
 * Drives the engine frame by frame through a headless host and checks routines, clocks, quitting,
 * link opening and, above all, how preferences are loaded and saved. xUnit creates a new instance
 * for each test, so each has its own host, which Dispose closes. The preference tests plant a file
 * in the data folder, start the host to load it, change a value so that there is something to
 * save, and step a frame to let the save happen. They then read the file and the host's list of
 * errors.
 */
using System.Collections;
using System.Globalization;

namespace Zolt.Engine.Tests;

public sealed class LoopTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void RoutinesNestWaitForTasksAndStopWithTheirOwner()
    {
        var steps = new List<int>();
        var owner = Scene.Add(new Node());
        owner.StartRoutine(Outer());
        // StartRoutine runs the routine at once up to its first real wait, through the nested
        // Inner as well, so 1 is there before any frame.
        Assert.Equal([1], steps);

        m_Host.Run(0.9);
        Assert.Equal([1], steps);
        m_Host.RunUntil(() => steps.Count > 1);
        // RunUntil stops in the frame that added 2. Since 3 is expected too, Outer must go on in
        // the same frame that Inner ends, while 4 needs another frame, which the inactive owner
        // does not get.
        owner.Active = false;
        m_Host.Step(5);
        Assert.Equal([1, 2, 3], steps);

        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add(3);
            yield return null;
            steps.Add(4);
        }

        IEnumerator Inner()
        {
            steps.Add(1);
            yield return Wait.Seconds(1);
            steps.Add(2);
        }
    }

    [Fact]
    public void WorkFromAnotherThreadResumesInTheFrame()
    {
        // The work cannot end before the frame code awaits it: it waits for the gate, opened only then.
        using var gate = new SemaphoreSlim(0);
        var resumed = ThreadAfter(BackgroundWork.Run(gate.Wait));
        gate.Release();

        // ThreadAfter returns the thread that it resumed on. A continuation left on the pool
        // thread that ended the work would give another number than the frame thread's.
        Assert.Equal(Environment.CurrentManagedThreadId, m_Host.Await(resumed));

        static async Task<int> ThreadAfter(Task work)
        {
            await work;
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AStallMovesTheWallClockButBarelyTheGameClock()
    {
        var before = Time.UtcNow;
        m_Host.Skip(TimeSpan.FromHours(1));
        // The hour reaches UtcNow in full, while the game clock, still at zero before the skip,
        // moves by one capped frame.
        Assert.Equal((TimeSpan.FromHours(1), Time.MaxDelta), (Time.UtcNow - before, (float)Time.Game));
    }

    [Fact]
    public void QuittingPausesFirstAndSavesWhatThatChanged()
    {
        // Both handlers write to one key, so the text shows their order. Quitting first would
        // store ", quit" and pausing would then overwrite it, leaving just "paused True".
        App.PauseChanged += paused => Preferences.SetString("order", $"paused {paused}");
        App.Quitting += () => Preferences.SetString("order", Preferences.GetString("order") + ", quit");

        App.Quit();
        m_Host.Start();

        Assert.Equal("paused True, quit", Preferences.GetString("order"));
    }

    /// <summary>
    /// The array and null are valid JSON, but their root is no object. The surrogate escapes are
    /// well formed yet stand for no character, once in a value and once, in reversed order, in a
    /// key. The others break strict syntax, and 012 does so deep inside a record, so nested values
    /// must be checked as well.
    /// </summary>
    [Theory]
    [InlineData("{\"cut\": \"sho")]
    [InlineData("{\"a\": \"\xFF\"}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    [InlineData("{\"\\udc00\\ud800\": \"b\"}")]
    [InlineData("[\"a\"]")]
    [InlineData("null")]
    [InlineData("{\"a\": \"b\"} {}")]
    [InlineData("{\"a\": \"b\" /* note */}")]
    [InlineData("{'a': 'b'}")]
    [InlineData("{a: \"b\"}")]
    [InlineData("{\"a\": \"b\",}")]
    [InlineData("{\"a\": \"tab\tin a text\"}")]
    [InlineData("{\"a\": {\"b\": [1, 012]}}")]
    [InlineData("{\"a\": NaN}")]
    public void DamagedPreferencesAreReportedAndSetAside(string damaged)
    {
        // Latin-1 turns each character into the one byte of its code, so that the file can hold bytes that no UTF-8 reader accepts.
        var path = Path.Combine(Device.DataFolder, Preferences.FileName);
        var bytes = System.Text.Encoding.Latin1.GetBytes(damaged);
        File.WriteAllBytes(path, bytes);

        m_Host.Start();
        Preferences.SetInt("fresh", 1);
        m_Host.Step();

        Assert.Single(m_Host.Errors);
        // The damaged bytes are kept unchanged beside the file, whose own path is then free for
        // the new values.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains("fresh", File.ReadAllText(path));
    }

    [Fact]
    public void ValuesWrittenAsTextNumbersOrRecordsLoadAsTheirTextAndSaveAsText()
    {
        var path = Path.Combine(Device.DataFolder, Preferences.FileName);
        File.WriteAllText(path, """
            {"n": 7, "f": 0.5, "yes": true, "none": null, "record": {"a":[1,"x",{}]}, "text": "caf\u00E9 \"q\" \\ \ud83d\ude00 new\nline"}
            """);

        m_Host.Start();
        Preferences.SetInt("fresh", 1);
        m_Host.Step();

        var expected = new Dictionary<string, string>
        {
            ["n"] = "7",
            ["f"] = "0.5",
            ["yes"] = "true",
            ["none"] = "null",
            ["record"] = """{"a":[1,"x",{}]}""",
            ["text"] = "café \"q\" \\ \U0001F600 new\nline",
            ["fresh"] = "1",
        };
        Assert.Equal((7, 0.5f), (Preferences.GetInt("n"), Preferences.GetFloat("f")));
        Assert.Empty(m_Host.Errors);
        var saved = File.ReadAllText(path);
        Assert.StartsWith("{" + Environment.NewLine + "  \"", saved);
        // Reading into a dictionary of strings would throw on a bare number or record, so this
        // also proves that each value was saved as text.
        Assert.Equal(expected, System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(saved));
        // Quitting and starting again sends the text through the engine's own writer and reader
        // once more.
        App.Quit();
        m_Host.Start();
        Assert.Equal(expected["text"], Preferences.GetString("text"));
    }

    [Fact]
    public void AValueTooLongToSaveIsSetAsideAloneAndTheRestStillSaves()
    {
        var path = Path.Combine(Device.DataFolder, Preferences.FileName);
        // One character over the limit is the shortest value that must be refused.
        var huge = new string('x', Preferences.MaxValueLength + 1);
        File.WriteAllText(path, System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["huge"] = huge, ["kept"] = "1" }));

        m_Host.Start();
        Preferences.SetInt("fresh", 1);
        m_Host.Step();

        Assert.Contains("huge", Assert.Single(m_Host.Errors).Message);
        // The refused value goes whole into a file named after its key, and the main file keeps
        // the others.
        Assert.Equal(huge, File.ReadAllText(path + ".huge.damaged"));
        Assert.Equal(new Dictionary<string, string> { ["kept"] = "1", ["fresh"] = "1" }, System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)));
    }

    [Fact]
    public void ASaveThatFailsIsReportedOnceAndTriedAgainAtTheNextChangeOrAfterAPause()
    {
        var path = Path.Combine(Device.DataFolder, Preferences.FileName);
        // A folder at the file's path makes each write fail until it is deleted.
        Directory.CreateDirectory(path);

        Preferences.SetInt("first", 1);
        m_Host.Step();
        // This second failure adds no error: a single one is expected further down. The temporary
        // file must not stay behind either.
        Assert.False(Preferences.Save());
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.tmp"));
        Directory.Delete(path);
        // The path is free again, but five frames without a change are too few to bring a new
        // attempt.
        m_Host.Step(5);
        Assert.False(File.Exists(path));
        Preferences.SetInt("second", 2);
        m_Host.Step();
        Assert.Contains("second", File.ReadAllText(path));
        Assert.Contains(path, Assert.Single(m_Host.Errors).Message);

        File.Delete(path);
        Directory.CreateDirectory(path);
        Preferences.SetInt("third", 3);
        m_Host.Step();
        Directory.Delete(path);
        m_Host.Step(5);
        Assert.False(File.Exists(path));
        // This time no value changes, so the passing of RetrySeconds alone must bring the save
        // about.
        m_Host.Run(PendingSave.RetrySeconds);
        Assert.Contains("third", File.ReadAllText(path));
        // The successful save in between ended the first run of failures, so the second run is
        // reported anew.
        Assert.Equal(2, m_Host.Errors.Count());
        Assert.True(Preferences.Save());
    }

    [Fact]
    public void PreferencesKeepTheirNumbersWhateverThePlayersNumberFormat()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.75 as "0,75", and parsing that by en-US rules takes the comma for a
            // group separator and gives 75. Saving under one culture and loading under the other
            // exposes either mistake.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Preferences.SetFloat("volume", 0.75f);
            App.Quit();
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            m_Host.Start();

            Assert.Equal(0.75f, Preferences.GetFloat("volume"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        Device.OpenUrl("file:///bin/sh");
        Device.OpenUrl("https://example.com/terms");
        Assert.Equal("example.com", Assert.Single(m_Host.OpenedUrls).Host);
    }
}
