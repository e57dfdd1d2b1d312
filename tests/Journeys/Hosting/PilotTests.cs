/*
 * Tests the pilot itself on a SampleScene instead of the game, which the empty Start leaves out.
 * Taps and typing are checked against what the scene's field and its Pressed list took in, and
 * refused taps against the reason in the PilotException. The last test sets a Start of its own to
 * see what outlives a restart and a kill.
 */
namespace Zolt.Journeys;

/// <summary>Every journey trusts the pilot to fail where a person would.</summary>
public sealed class PilotTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the pilot is there before the scene adds its canvas.
    /// </summary>
    private readonly GamePilot m_Game = new(new PilotOptions { Start = () => { } }) { Patience = 5 };
    private readonly SampleScene m_Scene = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TapsTypesAndScrollsAsAPersonWould()
    {
        m_Game.Tap("your name");
        m_Game.Type("Zolt");
        m_Game.Tap("Go");
        m_Scene.Dialog.Destroy();
        Assert.False(m_Game.Sees("Crate 12"));

        m_Game.Tap("Buy", near: "Crate 12");
        Assert.True(m_Game.Sees("Crate 12"));
        // The index counts from zero over the rows, so 1 is the second, Buy 2, although the list
        // has just been scrolled to row 12.
        m_Game.Tap("Buy", index: 1);

        Assert.Equal("Zolt", m_Scene.Field.Text);
        Assert.Equal(["Go", "Buy 12", "Buy 2"], m_Scene.Pressed);
    }

    [Fact]
    public void ATapThatAPersonCouldNotMakeFailsWithTheReason()
    {
        AssertFails("nothing shown", "Stop");
        AssertFails("covered by Canvas/Dialog", "Buy");
        AssertFails("takes no press", "Ready to race?");
        m_Scene.Go.Interactable = false;
        AssertFails("disabled", "Go");
        // Go is still disabled here, so being off the screen is the reason that comes first.
        m_Scene.Go.AnchoredPosition = new Vector2(2000, 0);
        AssertFails("off the screen", "Go");
        m_Scene.Dialog.Destroy();
        AssertFails("ambiguous", "Buy");
        Assert.Empty(m_Scene.Pressed);

        void AssertFails(string reason, string target)
        {
            var message = Assert.Throws<PilotException>(() => m_Game.Tap(target)).Message;
            Assert.Contains(reason, message);
            Assert.Contains("Crate 1 | Buy", message);
        }
    }

    [Fact]
    public void OnlyAnUnexpectedErrorFailsTheTest()
    {
        m_Scene.Go.Clicked += () => throw new InvalidOperationException("Out of fuel");
        Assert.Contains("Out of fuel", Assert.Throws<PilotException>(() => m_Game.Tap("Go")).Message);

        m_Game.ExpectError("Out of fuel");
        m_Game.Tap("Go");
    }

    [Fact]
    public void RestartsKeepTheFolderAndTheClockAndOnlyAQuitWarnsTheGame()
    {
        m_Game.Options = new PilotOptions
        {
            Config = { ["Laps"] = 3 },
            Start = () => App.Quitting += () => Preferences.SetInt("quits", Preferences.GetInt("quits") + 1),
        };
        var start = Time.UtcNow;

        // The first restart ends a game begun without the counting handler, the second ends one
        // that has it, and the third follows a kill, which raises no Quitting: hence a count of 1.
        m_Game.Restart();
        m_Game.Restart();
        m_Game.Skip(hours: 1);
        m_Game.Kill();
        m_Game.Skip(days: 1);
        m_Game.Restart("irvozolt://shop");

        GameServiceRegistry.Get<IConfiguration>().Get("Laps", out var laps, 0);
        Assert.Equal((1, 3, "irvozolt://shop"), (Preferences.GetInt("quits"), laps, Device.Profile.LaunchLink));
        Assert.Equal(25, (Time.UtcNow - start).TotalHours, precision: 2);
    }
}
