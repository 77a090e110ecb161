namespace Tests;

/// <summary>A test on a bare engine, without the game. Any error that is logged and not taken fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> _errors = [];

    protected EngineTest()
    {
        Engine = new Engine(seed: 1, Clock);
        Engine.OnLogged += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                _errors.Add(entry);
            }
        };
    }

    protected SteppedClock Clock { get; } = new();
    protected Engine Engine { get; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.AdvanceFrame();
            Engine.Step();
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Engine.FramesPerSecond));

    /// <summary>A new object in the scene.</summary>
    protected Transform Spawn(Vector3 position = default) =>
        Engine.Scene.Add(new Transform("Test object") { Position = position });

    protected LogEntry[] TakeErrors()
    {
        LogEntry[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }
}
