using System.Text.RegularExpressions;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// What holds the process's resident memory: the managed heap, the pictures and models that the graphics driver keeps
/// (in memory like any other where the rendering is done in software), the native rest, and the libraries' code.
/// </summary>
public static partial class MemoryUse
{
    private const double Megabyte = 1e6;
    private const int LargestLibraries = 4;

    public static IEnumerable<Figure> Take(GameWindow window)
    {
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var atlas = Atlas.Textures.Sum(texture => (long)texture.Width * texture.Height * 4);
        var models = window.ModelBytes;
        var mappings = Mappings();
        var anonymous = mappings.GetValueOrDefault("") * 1024;
        var libraries = mappings.Where(mapping => mapping.Key != "").OrderByDescending(mapping => mapping.Value).ToList();
        return
        [
            Figure("managed_heap", managed),
            Figure("meshes", Mesh.LiveBytes),
            Figure("atlas_pages", atlas),
            Figure("models", models),
            Figure("native_other", anonymous - managed - atlas - models),
            Figure("code", libraries.Sum(library => library.Value) * 1024),
            .. libraries.Take(LargestLibraries).Select(library => Figure("code_" + library.Key, library.Value * 1024)),
        ];
    }

    private static Figure Figure(string name, long bytes) => new("memory_" + name, bytes / Megabyte, "MB");

    /// <summary>Resident kilobytes by the file that each mapping shows, "" for anonymous memory. Linux alone tells.</summary>
    private static Dictionary<string, long> Mappings()
    {
        var resident = new Dictionary<string, long>();
        const string smaps = "/proc/self/smaps";
        if (!File.Exists(smaps))
        {
            return resident;
        }

        var file = "";
        foreach (var line in File.ReadLines(smaps))
        {
            if (Header().Match(line) is { Success: true } header)
            {
                var path = header.Groups[1].Value;
                file = path.StartsWith('/') ? Path.GetFileName(path) : "";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                resident[file] = resident.GetValueOrDefault(file) + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
        }

        return resident;
    }

    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+\s*(.*)$")]
    private static partial Regex Header();
}
