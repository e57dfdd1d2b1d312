using System.Diagnostics;

namespace Zolt.Journeys;

/// <summary>
/// A test that mounts a disk of its own, in a mount namespace that only its child process sees. Where the kernel lets
/// no user make one it is skipped, except in CI, where it fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PrivateMountTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<bool> s_Allowed = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["-rm", "true"]) { RedirectStandardError = true });
            return probe != null && probe.WaitForExit(TimeSpan.FromSeconds(10)) && probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public PrivateMountTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !s_Allowed.Value)
        {
            Skip = "This user may not make a mount namespace.";
        }
    }
}
