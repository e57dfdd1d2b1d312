namespace Zolt.Game;

/// <summary>The player's stored answers. Until the age is given, the player counts as a child.</summary>
public sealed class DataPrivacyData
{
    public string? CountryCode { get; set; }

    public bool HasServedConsent { get; set; }

    public bool IsConsentGiven { get; set; }

    public string ConsentVersion { get; set; } = "";

    public bool HasServedCoppaAgeGate { get; set; }

    /// <summary>The age given is a child's.</summary>
    public bool IsCoppaAgeGiven { get; set; } = true;

    public bool IsTermsAgreed { get; set; }

    public string TermsVersion { get; set; } = "";
}
