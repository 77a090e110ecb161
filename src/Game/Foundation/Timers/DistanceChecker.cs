namespace Game.Foundation.Timers;

/// <summary>Checks once a second whether a target has left a radius around a point, or has come back.</summary>
public sealed class DistanceChecker
{
    private const float IntervalSeconds = 1f;

    private readonly Cancellation _cancellation = new();

    public bool IsInside { get; private set; }

    /// <summary>Replaces a running watch. A target that starts outside reports its exit during this call.</summary>
    public async Task StartAsync(
        Func<Vector3> target,
        Vector3 fromPoint,
        float targetDistance,
        Action? onExit = null,
        Action? onReturned = null
    )
    {
        var token = _cancellation.Renew();
        IsInside = true;
        do
        {
            var isInside = Vector3.Distance(target(), fromPoint) < targetDistance;
            if (isInside != IsInside)
            {
                IsInside = isInside;
                (isInside ? onReturned : onExit)?.Invoke();
            }
        } while (await Wait.Seconds(IntervalSeconds, token).Quietly());
    }

    public void Cancel() => _cancellation.Cancel();
}
