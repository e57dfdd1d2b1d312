namespace Zolt.Game;

/// <summary>The game's pages on the web, from the "Links" setting.</summary>
public sealed class ProductLinks
{
    public static ProductLinks Current
    {
        get
        {
            GameServices.Configuration.Get("Links", out var links, new ProductLinks());
            return links;
        }
    }

    public string WebSite { get; init; } = "https://zolt.example.com";

    public string GooglePlayPage { get; init; } = "https://play.example.com/store/apps/details?id=" + PlatformServices.PackageName;

    public string AppStorePage { get; init; } = "https://apps.example.com/app/id0000000000";

    /// <summary>The tracked link that invitations carry. It leads on to the store.</summary>
    public string Share { get; init; } = "https://share.example.com/zolt";

    /// <summary>The invitation to the community's chat, which is also where players get support.</summary>
    public string Chat { get; init; } = "https://chat.example.com/invite/zolt";

    public string Social { get; init; } = "https://social.example.com/zolt";

    public string Forum { get; init; } = "https://forum.example.com/zolt";

    public string PrivacyPolicy => Page("/privacy-policy");

    public string TermsOfUse => Page("/terms-of-use");

    public string Page(string path) => WebSite.TrimEnd('/') + path;
}
