namespace Zolt.Game;

/// <summary>Finds the sprites that the backend's definitions name, and logs those that this build lacks.</summary>
internal static class CatalogueSprite
{
    public static Sprite? FindPicture(string? uri) => Find(uri, "Cup Image", "CupSprite");

    public static Sprite? FindIcon(string? uri) => Find(uri, "Image", "IconSprite");

    private static Sprite? Find(string? uri, string kind, string member)
    {
        var sprite = ResourceLibrary.GetSprite(uri);
        if (sprite == null)
        {
            Log.Info($"{kind}{uri} is null, Did not assign sprite to {member}");
        }

        return sprite;
    }
}
