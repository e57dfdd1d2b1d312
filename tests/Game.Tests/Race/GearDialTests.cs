/*
 * Drives the gear dial and the progress bar through their public update methods and reads the
 * result back from the images, labels and pips in their node trees. The host field is initialised
 * before the dial is added to the Scene, and is disposed after the test. Initialise comes first in
 * each dial test, because it decides whether uses, charges or an unlock gauge are shown. The
 * progress bar has no such step and takes its numbers in one call.
 */
namespace Zolt.Game.Tests;

public sealed class GearDialTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly GearUI m_Dial = Scene.Add(new GearUI());

    /// <summary>
    /// Single makes a test fail if the dial ever holds no clockwise image or more than one, so the
    /// gauges must share one image.
    /// </summary>
    private Image Fill => m_Dial.FindAll<Image>().Single(image => image.FillMode == FillMode.Clockwise);

    private string? UsesText => m_Dial.Find<Label>()?.Text;

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The last of five pips lies 133.2 degrees beyond the place of a lone pip at -22, which is
    /// 33.3 degrees for each of the four gaps if they are even.
    /// </summary>
    [Theory]
    [InlineData(5, "5/5", -155.2f)]
    [InlineData(1, "1/1", -22)]
    public void UsesAreSpreadAlongTheRim(int uses, string text, float lastAngle)
    {
        m_Dial.Initialise(uses, unlockGear: false, GearUI.None, null, GearUI.NoStat);

        Assert.Equal(text, UsesText);
        Assert.Equal(lastAngle, m_Dial.FindAll<GearPip>().Last().Angle, 0.01f);
    }

    [Fact]
    public void SpentUsesSinkOnceHoweverOftenTheyAreReported()
    {
        m_Dial.Initialise(5, unlockGear: false, GearUI.None, null, GearUI.NoStat);
        // The same count is reported in each frame. A pip sinks 12 units, from 158 to 146, and a
        // report that started the move again would sink it further or leave a tween alive.
        for (var frame = 0; frame < 40; frame++)
        {
            m_Dial.UpdateUses(3);
            m_Host.Step();
        }

        Assert.Equal("3/5", UsesText);
        Assert.Equal([146, 146, 158, 158, 158], m_Dial.FindAll<GearPip>().Select(pip => pip.Children[0].LocalPosition.Y));
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void ALockedGearShowsItsUnlockingAndOnlyThenItsUsesAndBoost()
    {
        m_Dial.Initialise(2, unlockGear: true, GearUI.None, null, GearUI.NoStat);
        m_Dial.UpdateUnlockGuage(0.6f);
        // A duration of -1 must leave the unlock gauge at 0.6, since both are drawn on the same
        // image.
        m_Dial.UpdateDurationGuage(-1);
        Assert.Equal((0.6f, null), (Fill.FillAmount, UsesText));

        m_Dial.UpdateUnlockGuage(1);
        m_Dial.UpdateDurationGuage(0.25f);
        // Once the gear is unlocked, another unlock report must not overwrite the boost gauge,
        // which shows what remains: 1 - 0.25 = 0.75.
        m_Dial.UpdateUnlockGuage(1);
        Assert.Equal((0.75f, "2/2"), (Fill.FillAmount, UsesText));
    }

    /// <summary>
    /// The whole part of the level lights pips and the rest fills the gauge, so 2.4 gives 2 and
    /// 0.4. Above the last charge both stop: 3.5 of 3 gives three pips and a full gauge, not 0.5.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 2, 0.4f)]
    [InlineData(3.5f, 3, 1)]
    public void AChargeLightsAPipForEachWholeStep(float level, int pips, float fill)
    {
        m_Dial.Initialise(GearUI.None, unlockGear: false, charges: 3, null, GearUI.NoStat);
        m_Dial.UpdateCharges(level);

        Assert.Equal(pips, m_Dial.FindAll<Image>().Count(image => image.Sprite?.Name == "icon_energy"));
        Assert.Equal(fill, Fill.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(3, 10, 0.3f, "3/10", false)]
    [InlineData(10, 10, 1, "10/10", true)]
    [InlineData(0, 0, 0, "0/1", false)]
    [InlineData(4, 0, 0, "4/0", false)]
    public void AProgressBarFillsByItsShareAndAnEmptyMaximumFillsNothing(int value, int max, float fill, string text, bool arrow)
    {
        var bar = Scene.Add(new GearProgressBar());
        bar.SetFill(value, max);

        var filling = bar.FindAll<Image>().Single(image => image.Sprite == Shapes.BarFill);
        Assert.Equal((fill, text), (filling.FillAmount, bar.Find<Label>()?.Text));
        Assert.Equal(arrow, bar.FindAll<Image>().Any(image => image.Sprite?.Name == "icon_upgrade" && image.Active));
    }
}
