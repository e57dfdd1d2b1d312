/*
 * Keeps the player's answers in one object, which Setup loads and the other methods read and
 * change. Each answer changes that object first and then stores the whole of it through Save. Save
 * does not wait for the write, so a new answer can be read at once, before it is on disk.
 */
namespace Zolt.Game;

/// <summary>Keeps the player's terms, consent and age answers, and decides whether the child-protection rules apply.</summary>
public sealed class DataPrivacy : IGameService
{
    public const string DataPrivacyStorageKey = "data_privacy";
    public const int OldestChild = 13;

    private DataPrivacyData m_Data = new();

    /// <summary>Answers that cannot be read are set aside, and asked for again.</summary>
    public void Setup() => m_Data = GameServices.LocalStorage.ReadOrSetAside<DataPrivacyData>(DataPrivacyStorageKey) ?? new();

    public void Shutdown()
    {
    }

    /// <summary>Stored with the next answer, not at once.</summary>
    public void SetCountryCode(string? countryCode) => m_Data.CountryCode = countryCode;

    public string? CountryCode() => m_Data.CountryCode;

    public void AcceptedTermsAndConditions()
    {
        m_Data.IsTermsAgreed = true;
        Save();
    }

    public bool HasAcceptedTermsAndConditions() => m_Data.IsTermsAgreed;

    public void Consent(bool consent)
    {
        m_Data.HasServedConsent = true;
        m_Data.IsConsentGiven = consent;
        Save();
    }

    /// <summary>
    /// False until the question has been answered, whatever the other flag holds.
    /// </summary>
    public bool IsConsentGiven() => m_Data.HasServedConsent && m_Data.IsConsentGiven;

    public void AgeGate(int age)
    {
        m_Data.HasServedCoppaAgeGate = true;
        // The limit is included: 13 counts as a child, 14 does not.
        m_Data.IsCoppaAgeGiven = age <= OldestChild;
        Save();
    }

    public bool HasServedCoppaCompliantAgeGate() => m_Data.HasServedCoppaAgeGate;

    public bool IsCoppaCompliantEnabled()
    {
        GameServices.Configuration.Get<DataPrivacyConfiguration>("coppa_compliant", out var configuration);
        // The rules are switched off here only by a list that lacks the player's country. Without
        // a configuration or a list, the age decides. Codes must match exactly, letter case
        // included.
        if (configuration?.m_CoppaCompliance?.WhiteList is { } countries && !countries.Exists(code => code == m_Data.CountryCode))
        {
            return false;
        }

        return !m_Data.HasServedCoppaAgeGate || m_Data.IsCoppaAgeGiven;
    }

    private void Save() => GameServices.LocalStorage.WriteAsync(DataPrivacyStorageKey, m_Data).Forget();
}
