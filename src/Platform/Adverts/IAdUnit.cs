namespace Zolt.Platform;

/// <summary>One kind of advert. A loaded advert can be shown once.</summary>
public interface IAdUnit
{
    /// <summary>Rewarded videos only.</summary>
    event Action<AdInfo>? Available;

    event Action<AdInfo>? Ready;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Opened;

    event Action<AdReward?, AdInfo>? Clicked;

    event Action<AdInfo>? Closed;

    event Action<AdError, AdInfo>? ShowFailed;

    /// <summary>Interstitials only.</summary>
    event Action<AdInfo>? ShowSucceeded;

    /// <summary>Rewarded videos only. It may come before or after <see cref="Closed"/>.</summary>
    event Action<AdReward, AdInfo>? Rewarded;

    bool IsReady { get; }

    bool IsPlacementCapped(string placement);

    void Load();

    void Show(string placement);
}

/// <summary>Which advert an event is about.</summary>
public sealed record AdInfo(string AdUnit, string AdNetwork);

/// <summary>Why an advert did not load or show.</summary>
public sealed record AdError(int Code, string Description);

/// <summary>What a placement gives for a watched video.</summary>
public sealed record AdReward(string Name, int Amount);
