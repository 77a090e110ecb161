namespace Game.Foundation.Adverts;

/// <summary>Rewarded adverts, the only kind that the game shows.</summary>
public interface IAds
{
    event Action? OnActiveChanged;

    bool IsConsentObtained { get; }

    bool IsRewardedReady { get; }

    /// <summary>The advert switch. Rewarded adverts do not depend on it.</summary>
    bool IsActive { get; }

    void SetActive(bool active);

    /// <summary>Shows an advert; <paramref name="onComplete"/> runs once, and only when it was watched to its end.</summary>
    void ShowRewarded(string placement, Action? onComplete = null, Action? onFail = null, Action? onClosed = null);
}
