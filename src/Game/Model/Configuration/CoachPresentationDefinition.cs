/*
 * Carries a coach's name, reward count text and icon address as read from JSON, and looks the icon
 * up when it is first asked for.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>How the coach of one stat and rarity is shown.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CoachPresentationDefinition(string name, string iconURI)
{
    [JsonProperty("icon_uri")]
    private string m_IconURI = iconURI;

    private Sprite? m_IconSprite;

    public CoachPresentationDefinition() : this("", "")
    {
    }

    [JsonProperty("name")]
    public string Name { get; init; } = name;

    [JsonProperty("potential_reward_count")]
    public string PotentialRewardCount { get; init; } = "0 - 1";

    /// <summary>
    /// A sprite once found is kept; a null result is not, so the next read searches again.
    /// </summary>
    public Sprite? Icon => m_IconSprite ??= CatalogueSprite.FindIcon(m_IconURI);
}
