namespace Zolt.Engine;

/// <summary>The SVG files under <c>assets/art</c>, by file name without folder or extension.</summary>
public static class Art
{
    private static readonly Dictionary<string, Lazy<SvgSprite>> s_Sprites = Index();

    public static IEnumerable<string> Names => s_Sprites.Keys;

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no art named {name}.");

    public static Sprite? Find(string name) => s_Sprites.GetValueOrDefault(name)?.Value;

    /// <summary>Parses every file ahead of its first use. Meant for a background thread.</summary>
    public static void WarmUp()
    {
        foreach (var sprite in s_Sprites.Values)
        {
            sprite.Value.Parse();
        }
    }

    private static Dictionary<string, Lazy<SvgSprite>> Index()
    {
        var folder = Path.Combine(Device.AssetsFolder, "art");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        return files
            .DistinctBy(Path.GetFileName)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Lazy<SvgSprite>(() => new SvgSprite(file)));
    }
}
