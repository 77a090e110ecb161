/*
 * Links a caller's three callbacks to the events of the advert kit. ShowRewarded stores the
 * callbacks and asks the kit for an advert; the kit's events then pause the game, pay the reward,
 * report a failure or resume the game. One set of callbacks is held at a time, and a new request
 * replaces it.
 */
using Game.Foundation.Pause;
using Platform.Kits;

namespace Game.Foundation.Adverts;

/// <summary>
/// Shows rewarded adverts through the advert kit. While one is on screen it holds the advert's pause, so that what a
/// window holds stays held whichever ends first, and game time stands still.
/// </summary>
public sealed class MediationAds(AdvertKit kit, IPauseService pause) : IAds, IInitializable, IDisposable
{
    private Action? _rewardCompleted;
    private Action? _rewardFailed;
    private Action? _rewardClosed;

    public event Action? OnActiveChanged;

    public bool IsConsentObtained { get; private set; }

    public bool IsRewardedReady => kit.IsRewardedReady;

    public bool IsActive { get; private set; } = true;

    public bool IsRewardedActive { get; private set; } = true;

    public void Initialize()
    {
        kit.OnShown += Shown;
        kit.OnCompleted += Completed;
        kit.OnFailedToShow += Failed;
        kit.OnClosed += Closed;
        // Started after the subscriptions, so that no event raised during the start is missed.
        kit.Start(onInitialized: () => IsConsentObtained = true);
    }

    public void Dispose()
    {
        kit.OnShown -= Shown;
        kit.OnCompleted -= Completed;
        kit.OnFailedToShow -= Failed;
        kit.OnClosed -= Closed;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        OnActiveChanged?.Invoke();
    }

    public void SetRewardedActive(bool active) => IsRewardedActive = active;

    public void ShowRewarded(
        string placement,
        Action? onComplete = null,
        Action? onFail = null,
        Action? onClosed = null
    )
    {
        // With rewarded adverts off, the reward is paid within this call; the kit is not asked,
        // and neither onFail nor onClosed runs.
        if (!IsRewardedActive)
        {
            onComplete?.Invoke();
            return;
        }

        _rewardCompleted = onComplete;
        _rewardFailed = onFail;
        _rewardClosed = onClosed;
        kit.ShowRewarded();
    }

    private void Shown()
    {
        pause.Pause(PauseHolder.Advert);
        GameTime.Scale = 0f;
    }

    private void Completed()
    {
        var grantReward = _rewardCompleted;
        // Cleared before the call, so that a repeated event pays nothing and a reward that
        // requests another advert does not lose its new callback.
        _rewardCompleted = null;
        grantReward?.Invoke();
    }

    private void Failed() => _rewardFailed?.Invoke();

    private void Closed()
    {
        // Time and pause are restored first, so the callback runs in a game that is going again.
        GameTime.Scale = 1f;
        pause.Resume(PauseHolder.Advert);
        _rewardClosed?.Invoke();
    }
}
