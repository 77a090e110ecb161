namespace Platform.Loop;

/// <summary>
/// Something whose scripts run in numbered runs, each ended by starting the next: a component's routines, or a
/// <see cref="Cancellation"/>. A wait <see cref="Wait.Within"/> a run ends its script once that run is over.
/// </summary>
public interface IRuns
{
    /// <summary>The live run.</summary>
    int Run { get; }

    bool IsRunning(int run);
}
