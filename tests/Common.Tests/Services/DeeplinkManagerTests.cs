/*
 * Feeds links to a deeplink manager and reads back the queue of steps it makes from them. A link's
 * path becomes steps that are peeked at, taken when accepted or consumed in turn, and its query
 * becomes variables that the steps share.
 */
namespace Zolt.Common.Tests;

public class DeeplinkManagerTests
{
    private readonly DeeplinkManager m_Links = new();

    /// <summary>
    /// Empty path parts are dropped, and the path ends at the first question mark, so "b/c" adds no
    /// step. With nothing before the question mark, "k=1" itself becomes the step.
    /// </summary>
    [Theory]
    [InlineData("irvozolt://main_menu//event/", "main_menu event")]
    [InlineData("irvozolt://a?k=1?b/c", "a")]
    [InlineData("irvozolt://?k=1", "k=1")]
    [InlineData("irvozolt://", "")]
    [InlineData("https://example.com/shop", "earlier")]
    [InlineData("", "earlier")]
    [InlineData(null, "earlier")]
    public void ALinkReplacesTheCurrentOneAndAnyOtherTextLeavesIt(string? link, string steps)
    {
        m_Links.ProcessLink("irvozolt://earlier");
        m_Links.ProcessLink(link);
        var taken = new List<string>();
        while (m_Links.ConsumeNextStep() is { } step)
        {
            taken.Add(step.Path);
        }
        Assert.Equal(steps, string.Join(' ', taken));
    }

    [Fact]
    public void AStepThatIsNotAcceptedStaysQueued()
    {
        m_Links.ProcessLink("irvozolt://main_menu/event");
        // "event" is queued but not first, and "Main_Menu" differs in case from the first step, so
        // nothing is taken.
        Assert.Null(m_Links.GetNextStepIfValid(["event", "Main_Menu"]));
        Assert.Equal(-1, m_Links.GetNextStepIfValid(["main_menu"])?.GetInt("level"));
        Assert.Equal("event", m_Links.PeekNextStepPath());
    }

    [Fact]
    public void AllStepsShareTheVariables()
    {
        // "bare" and "empty=" are left out for want of a value, "k=v=w" keeps "v", and the passed
        // speed of 1.5 wins over the link's 1.
        var steps = m_Links.ProcessLink("irvozolt://race/go?cup=a%20b&level=0&bare&empty=&k=v=w&speed=1", new() { ["speed"] = "1.5" });
        Assert.Equal(2, steps?.Count);
        Assert.All(steps ?? [], step =>
        {
            Assert.Equal(["cup", "level", "k", "speed"], step.Vars?.Keys);
            Assert.Equal(("a%20b", "v", ""), (step.GetString("cup"), step.GetString("k"), step.GetString("bare")));
            Assert.Equal((0, -1, 1.5f), (step.GetInt("level"), step.GetInt("cup"), step.GetFloat("speed")));
        });
    }
}
