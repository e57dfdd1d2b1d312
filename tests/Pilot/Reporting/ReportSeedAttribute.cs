using System.Reflection;
using Xunit.Sdk;

[assembly: Zolt.Pilot.ReportSeed]

namespace Zolt.Pilot;

/// <summary>
/// Names the rules' seed beside an assertion that failed while a pilot ran, so that the failure can be played again.
/// The test runner shows no console output, so the seed comes as a failure of its own, after the assertion's.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class ReportSeedAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => GamePilot.TakeFailedSeed();

    public override void After(MethodInfo methodUnderTest)
    {
        if (GamePilot.TakeFailedSeed() is { } seed)
        {
            throw new SeedReport(seed);
        }
    }
}
