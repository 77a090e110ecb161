namespace Platform.Kits;

/// <summary>
/// Stands in for an advert network: a rewarded advert is a few seconds of real time, which the game's own card shows.
/// Closing it early forfeits the reward.
/// </summary>
public sealed class AdvertKit : ITickable
{
    public const int AdvertSeconds = 3;

    private const int AdvertFrames = AdvertSeconds * Engine.FramesPerSecond;

    private bool _isStarted;
    private int _framesShown;

    public event Action? OnShown;

    /// <summary>The advert was watched to its end; <see cref="OnClosed"/> follows.</summary>
    public event Action? OnCompleted;

    public event Action? OnClosed;
    public event Action? OnFailedToShow;

    public bool IsShowing { get; private set; }
    public bool IsRewardedReady => _isStarted && !IsShowing;

    /// <summary>From 0 when the advert appears to 1 at its end.</summary>
    public float Progress => (float)_framesShown / AdvertFrames;

    public float RemainingSeconds => (1f - Progress) * AdvertSeconds;

    /// <summary>No data is collected, so there is no consent to ask for and the kit is ready at once.</summary>
    public void Start(Action onInitialized)
    {
        _isStarted = true;
        onInitialized();
    }

    public void ShowRewarded()
    {
        if (!IsRewardedReady)
        {
            OnFailedToShow?.Invoke();
            return;
        }

        IsShowing = true;
        _framesShown = 0;
        OnShown?.Invoke();
    }

    public void Close()
    {
        if (IsShowing)
        {
            IsShowing = false;
            OnClosed?.Invoke();
        }
    }

    public void Tick()
    {
        if (IsShowing && ++_framesShown == AdvertFrames)
        {
            // Whatever the reward does, the advert must go away and give the game its time back.
            Log.Guard(this, static kit => kit.OnCompleted?.Invoke());
            Close();
        }
    }
}
