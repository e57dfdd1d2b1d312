namespace Zolt.Engine;

/// <summary>The pictures of <c>assets/art</c>, by file name without folder or extension.</summary>
public static class Art
{
    private static readonly Dictionary<string, ArtSprite> s_Sprites = new ArtPack(Path.Combine(Device.AssetsFolder, "art.pack")).Index();

    public static IEnumerable<string> Names => s_Sprites.Keys;

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no art named {name}.");

    public static Sprite? Find(string name) => s_Sprites.GetValueOrDefault(name);

    /// <summary>Maps the pack and reads a picture from it, so that the first screen does not pay for that. Meant for a background thread.</summary>
    public static void WarmUp() => s_Sprites.Values.FirstOrDefault()?.Touch();
}
