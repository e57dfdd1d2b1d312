/*
 * Fills a DebugService with the library's stock entries. AddTo reads the device facts once and
 * stores them as fixed text, while the frame count and the configuration dump are registered as
 * delegates that do their work when called. The dump reaches the log through LogMasked, which
 * blanks matching properties first.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tolvenak.Common.Runtime;

/// <summary>The debug entries that the library brings: facts about the device, the frame count and the configuration dump.</summary>
internal static partial class CommonDebugEntries
{
    /// <summary>
    /// Call it once per service: AddInformation and RegisterAction both throw on a name that is
    /// already there.
    /// </summary>
    public static void AddTo(DebugService service, IConfiguration configuration)
    {
        var device = Device.Profile;
        AddSystemInfo("DeviceModel", device.Model);
        AddSystemInfo("OperatingSystem", device.OperatingSystem);
        AddSystemInfo("GraphicsDeviceName", device.GraphicsDevice);
        AddSystemInfo("GraphicsDeviceMemorySize", device.GraphicsMemoryMegabytes);
        AddSystemInfo("Resolution", $"{(int)Screen.WindowSize.X} x {(int)Screen.WindowSize.Y}");
        AddSystemInfo("ProcessorType", device.Processor);
        AddSystemInfo("ProcessorCount", device.ProcessorCount);
        AddSystemInfo("ProcessorFrequency", device.ProcessorMegahertz);

        service.RegisterVariable(
            "RenderedFrames", new DebugVariable(() => Time.FrameCount, null, typeof(int), "Rendered Frames", "Data"));
        service.RegisterAction("Configuration.Dump", new DebugAction(() => LogMasked(configuration), "dump_to_log", "configuration"));

        void AddSystemInfo(string name, IConvertible value)
        {
            service.AddInformation($"SystemInfo.{name}", value.ToString(CultureInfo.InvariantCulture), "SystemInfo");
        }
    }

    // Logs get attached to bug reports, so keys and tokens stay out of them.
    private static void LogMasked(IConfiguration configuration)
    {
        using var stream = new MemoryStream();
        configuration.DumpToStream(stream);
        var dump = (JObject)JsonText.Parse(Encoding.UTF8.GetString(stream.ToArray()));
        // Names match at any depth and on any part, so ApiKey is hit, and the whole value goes,
        // nested objects included. ToList finishes the search before the loop starts, since
        // assigning Value changes the tree being walked.
        foreach (var secret in dump.Descendants().OfType<JProperty>().Where(property => SecretName().IsMatch(property.Name)).ToList())
        {
            secret.Value = "***";
        }
        DebugLog.Info(Configuration.DebugChannel, JsonText.Write(dump));
    }

    [GeneratedRegex("key|token|secret|password|signature", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SecretName();
}
