namespace Game.Foundation.Analytics;

/// <summary>One analytics back-end.</summary>
public interface IAnalyticService
{
    void SendEvent(string name);

    /// <summary>Sends an event whose parameter values are whole numbers or texts.</summary>
    void SendEvent(string name, ReadOnlySpan<(string Key, AnalyticValue Value)> parameters);
}
