namespace Zolt.Engine;

/// <summary>Templates and data assets by key. Both are factories that the game registers when it starts.</summary>
public static class Assets
{
    private const string SpritePrefix = "Sprite/";

    private static readonly Dictionary<string, Func<Node>> s_Templates = [];
    private static readonly Dictionary<string, Lazy<object>> s_Data = [];

    static Assets() => ProcessState.OnReset(() =>
    {
        s_Templates.Clear();
        s_Data.Clear();
    });

    public static void RegisterTemplate(string key, Func<Node> make) => s_Templates[key] = make;

    /// <summary>Registers an asset that is made on first use and shared from then on.</summary>
    public static void RegisterData(string key, Func<object> make) => s_Data[key] = new Lazy<object>(make);

    /// <summary>Makes a new tree under the parent, or at the top of the scene. Null for an unknown key.</summary>
    public static Node? Spawn(string key, Node? parent = null) =>
        s_Templates.TryGetValue(key, out var make) ? (parent ?? Scene.Root).Add(make()) : null;

    /// <summary>A registered asset, or the art named after "Sprite/". Null for an unknown key or another type.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (s_Data.TryGetValue(key, out var data))
        {
            return data.Value as T;
        }

        return key.StartsWith(SpritePrefix, StringComparison.Ordinal) ? Art.Find(key[SpritePrefix.Length..]) as T : null;
    }
}
