/*
 * Checks the behaviour of the button-based controls, the progress bar and the value counter.
 * Presses are made by calling OnBtnPressed directly, so no pointer input is involved, and several
 * controls often share a button to show that they do not disturb each other. Whatever changes over
 * time is stepped through the headless host.
 */
namespace Zolt.Common.Tests;

public sealed class PexoWidgetTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public PexoWidgetTests() => GameServiceRegistry.Register(Scene.Add(AudioRig.Create([], [])).Get<AudioManager>()!.SFXManager);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ControlsInitialisedTwiceHearAPressOnce()
    {
        // One button serves three controls, so a single press has to reach each of them exactly
        // once.
        var button = new PexoButton();
        var heard = new List<string>();
        var toggle = new PexoToggle(button, new Image(), new Widget());
        var radios = new PexoRadioList([new(button, new Image(), new Node())]) { OnRadioChanged = _ => heard.Add("radio") };
        var tabs = new PexoTabList([new(button, new Node())]) { OnTabPressed = _ => heard.Add("tab") };
        for (var i = 0; i < 2; i++)
        {
            toggle.Initialise(false);
            radios.Initialise(0);
            // Starting at tab 0 would make its button not interactable; -1 matches no tab.
            tabs.Initialise(-1);
        }

        button.OnBtnPressed();

        // A handler added by both rounds would flip the value twice and leave it false.
        Assert.True(toggle.Value);
        Assert.Equal(["radio", "tab"], heard);
    }

    [Fact]
    public void APressRunsTheActionsInOrderAndFollowsChangesToTheList()
    {
        var button = new PexoButton();
        var heard = "";
        button.AddAction(() => heard += "dropped");
        button.SetAction(() => heard += "b");
        button.AddAction(null);
        // This action adds another while the press is still running, and "c" has to be run by that
        // same press.
        button.AddAction(() => button.AddAction(() => heard += "c"));
        button.InsertAction(() => heard += "a", 0);

        button.OnBtnPressed();

        // SetAction has thrown out "dropped", the null is passed over, and the insertion at 0 puts
        // "a" before "b".
        Assert.Equal("abc", heard);
    }

    [Fact]
    public void CheckBoxesFlipTheGivenListAndTabsSwapTheirStates()
    {
        PexoButton[] buttons = [new(), new()];
        Node[] ticks = [new(), new()];
        Node[] markers = [new(), new()];
        List<bool> values = [true, false];
        new PexoCheckBoxList([.. buttons.Zip(ticks, (button, tick) => Scene.Add(new PexoCheckBox(button, tick)))]).Initialise(values);
        new PexoTabList([.. buttons.Zip(markers, (button, marker) => new PexoTab(button, marker))]).Initialise(0);
        m_Host.Step();

        buttons[1].OnBtnPressed();

        // The list given to Initialise is itself compared, so the press must write into it and not
        // into a copy.
        Assert.Equal([true, true], values);
        Assert.Equal(values, ticks.Select(tick => tick.Active));
        Assert.Equal([false, true], markers.Select(marker => marker.Active));
        Assert.Equal([true, false], buttons.Select(button => button.Interactable));
    }

    [Fact]
    public void InstantProgressStopsARunningTween()
    {
        var bar = Scene.Add(new PexoProgressBar(new Image(), new Image(), new PexoText()));
        bar.SetProgress(0.1f, instant: false);
        m_Host.Step(2);
        bar.SetProgress(0.5f, instant: true);
        // A tween still alive would by now have pulled the bar to 0.1.
        m_Host.Run(1);
        Assert.Equal(0.5f, bar.ImgFillMask.FillAmount);
    }

    [Theory]
    [InlineData(1f, "9")]
    [InlineData(0f, "0")]
    public void ACounterDropsTheFractionAndEndsOnItsTarget(float seconds, string afterOneFrame)
    {
        var text = new PexoText();
        var counter = Scene.Add(new PexoValueCounter(text));
        counter.SetValue(10);
        counter.SetValue(0, seconds);
        m_Host.Step();
        // One frame into the second the value is just under 10, say 9.8: cut off it reads 9,
        // rounded it would read 10.
        Assert.Equal(afterOneFrame, text.Text);
        m_Host.Run(1.1);
        Assert.Equal("0", text.Text);
    }
}
