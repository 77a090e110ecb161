namespace Game.Foundation.Adverts;

/// <summary>Rewarded adverts, the only kind that the game shows.</summary>
public interface IAds
{
    event Action? OnActiveChanged;

    bool IsConsentObtained { get; }

    bool IsRewardedReady { get; }

    /// <summary>The advert switch, which windows turn off while they are open. Rewarded adverts do not depend on it.</summary>
    bool IsActive { get; }

    /// <summary>Off when the remote settings switch adverts off: every rewarded offer then pays at once.</summary>
    bool IsRewardedActive { get; }

    void SetActive(bool active);

    void SetRewardedActive(bool active);

    /// <summary>Shows an advert; <paramref name="onComplete"/> runs once, and only when it was watched to its end.</summary>
    void ShowRewarded(string placement, Action? onComplete = null, Action? onFail = null, Action? onClosed = null);
}
