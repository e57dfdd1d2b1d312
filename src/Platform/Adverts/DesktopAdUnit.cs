/*
 * Runs one kind of advert through load, show and close, raising the events of IAdUnit on the way.
 * Load makes the unit ready, and Show uses that up and leads to Play or to ShowFailed. Play either
 * opens an AdvertOverlay, whose callbacks raise the remaining events, or settles the outcome at
 * once from Answer. Load and Show both report through NextFrame, so no event is raised inside the
 * caller's own call.
 */
namespace Zolt.Platform;

/// <summary>The rewarded videos or the interstitials of the <see cref="DesktopAdMediation"/>.</summary>
public sealed class DesktopAdUnit : IAdUnit
{
    /// <summary>What the player does with an advert.</summary>
    public enum Choice
    {
        Watch,
        Skip,
    }

    private static readonly AdError s_NothingLoaded = new(509, "No advert is loaded.");

    private readonly DesktopAdMediation m_Mediation;
    private readonly AdInfo m_Advert;
    /// <summary>
    /// Null for interstitials, and tested throughout to tell the two kinds apart.
    /// </summary>
    private readonly AdReward? m_Reward;

    internal DesktopAdUnit(DesktopAdMediation mediation, bool isRewarded)
    {
        m_Mediation = mediation;
        m_Advert = new AdInfo(isRewarded ? "rewarded_video" : "interstitial", "desktop");
        m_Reward = isRewarded ? new AdReward("ad_token", 1) : null;
    }

    public event Action<AdInfo>? Available;

    public event Action<AdInfo>? Ready;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Opened;

    public event Action<AdReward?, AdInfo>? Clicked;

    public event Action<AdInfo>? Closed;

    public event Action<AdError, AdInfo>? ShowFailed;

    public event Action<AdInfo>? ShowSucceeded;

    public event Action<AdReward, AdInfo>? Rewarded;

    /// <summary>Ends every advert at once, without showing it.</summary>
    public Choice? Answer { get; set; }

    /// <summary>
    /// While this is set, every load fails with it. An advert that was already loaded stays ready.
    /// </summary>
    public AdError? LoadFailure { get; set; }

    public AdError? ShowFailure { get; set; }

    public HashSet<string> CappedPlacements { get; } = [];

    /// <summary>The placements of the adverts that were shown.</summary>
    public Journal<string> Shown { get; } = new();

    public bool IsReady { get; private set; }

    public bool IsPlacementCapped(string placement) => CappedPlacements.Contains(placement);

    public void Load() => NextFrame.Run(() =>
    {
        if (LoadFailure is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        IsReady = true;
        if (m_Reward != null)
        {
            Available?.Invoke(m_Advert);
        }

        Ready?.Invoke(m_Advert);
    });

    public void Show(string placement)
    {
        // A missing advert outranks ShowFailure. The error is picked now, so changing ShowFailure
        // before the next frame does not affect this show.
        var error = IsReady ? ShowFailure : s_NothingLoaded;
        // Cleared even when the show fails, so each attempt needs a new Load, and a second Show in
        // the same frame gets the error that nothing is loaded.
        IsReady = false;
        NextFrame.Run(error == null ? () => Play(placement) : () => ShowFailed?.Invoke(error, m_Advert));
    }

    /// <summary>Reports a video as watched. Called after a skip, it is a reward that arrives late.</summary>
    public void GrantReward()
    {
        // Does nothing for interstitials, which have no reward to give.
        if (m_Reward != null)
        {
            Rewarded?.Invoke(m_Reward, m_Advert);
        }
    }

    private void Play(string placement)
    {
        Shown.Add(placement);
        Opened?.Invoke(m_Advert);
        m_Mediation.ReportImpression(m_Advert, placement);
        if (m_Reward == null)
        {
            ShowSucceeded?.Invoke(m_Advert);
        }

        if (Answer == null)
        {
            // The reward passed to Clicked is null for an interstitial. Here the overlay decides
            // when GrantReward and Close run.
            new AdvertOverlay(m_Reward != null, GrantReward, () => Clicked?.Invoke(m_Reward, m_Advert), Close).Open();
            return;
        }

        // With an answer set, a watched video raises Rewarded and then Closed in the same frame; a
        // skipped one raises only Closed.
        if (Answer == Choice.Watch)
        {
            GrantReward();
        }

        Close();
    }

    private void Close() => Closed?.Invoke(m_Advert);
}
