namespace Zolt.Journeys;

/// <summary>A test that opens a window. Where none can be opened it is skipped, except in CI, where it fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="needs">A program that the test runs.</param>
    public WindowFactAttribute(string? needs = null)
    {
        if (Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = VirtualDisplay.Obstacle ?? (needs == null || VirtualDisplay.IsInstalled(needs) ? null : $"{needs} is not installed.");
        }
    }
}
