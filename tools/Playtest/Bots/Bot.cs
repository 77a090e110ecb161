using Content;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Interface.Loading;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>
/// Runs the real game frame by frame on a data folder of its own, and fails on any logged error. What it can do with the
/// controls is in the extension classes beside it.
/// </summary>
public sealed class Bot : IDisposable
{
    private const float LoadSeconds = 10f;

    // Room for a long run, so that the bot's own list does not grow during a measured fight.
    private readonly List<LogEntry> _log = new(capacity: 1 << 14);
    private readonly ReachWatch _watch = new();
    private TendrilGame? _game;
    private int _checkedEntries;
    private int _tolerances;
    private int _unwatched;

    /// <param name="dataDirectory">A new folder of its own when not given.</param>
    public Bot(int seed = 1, string? dataDirectory = null) =>
        Options = new GameOptions(dataDirectory ?? Directory.CreateTempSubdirectory("tendril-").FullName, seed)
        {
            Clock = Clock,
            Language = "en",
        };

    /// <summary>Raised after every frame.</summary>
    public event Action? OnFrame;

    /// <summary>What the next start is given.</summary>
    public GameOptions Options { get; set; }

    /// <summary>Unless this is set, the game finds the tutorial complete, so that the city and the controls are open.</summary>
    public bool IsNewPlayer { get; set; }

    /// <summary>Unless this is set, the calendar that greets a returning player is closed at the start.</summary>
    public bool KeepsCalendarOpen { get; set; }

    /// <summary>When set, the scenarios that can play as a newcomer do.</summary>
    public Novice? Novice { get; set; }

    public SteppedClock Clock { get; } = new();
    public IPhotographer? Photographer { get; init; }
    public TendrilGame Game => _game ?? throw new InvalidOperationException("The game has not been started.");
    public Engine Engine => Game.Engine;
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>What it is doing, for the report if it gets stuck.</summary>
    public string Step { get; set; } = "starting";

    public T Get<T>()
        where T : class => Game.Scope.Resolve<T>();

    /// <summary>Quits the game if it runs, and starts it on the same data folder without running a frame.</summary>
    public Bot Launch()
    {
        Quit();
        if (!IsNewPlayer)
        {
            this.SkipTutorial();
        }

        _game = new TendrilGame(Options, _log.Add);
        Engine.Display.Size = Photographer?.Size ?? Engine.Display.Size;
        return this;
    }

    /// <summary>The same, and waits until the loading screen has given way to the city.</summary>
    public Bot Start()
    {
        Launch()
            .Until(
                "the city has loaded",
                () => Game.IsInCity && Engine.Scene.Live<LoadingScreenController>().Count == 0,
                LoadSeconds
            );
        if (!KeepsCalendarOpen && this.Sees("Calendar"))
        {
            this.AwaitWindow();
            this.Tap(Key.Escape);
        }

        return this;
    }

    public void Quit()
    {
        _game?.Dispose();
        _game = null;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.AdvanceFrame();
            Engine.Step();
            FailOnErrors();
            if (
                Game.IsInCity
                && _unwatched == 0
                && _watch.Fault(Engine, Get<ICameraService>(), Get<IInputService>()) is { } fault
            )
            {
                throw new StuckException(Step, $"at frame {GameTime.Frame}, {fault}");
            }

            OnFrame?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Engine.FramesPerSecond));

    public void During(float seconds, Action eachFrame) => TryUntil(() => false, seconds, eachFrame);

    /// <summary>Runs frames until something holds, and is stuck if that takes longer than the time given.</summary>
    public void Until(string step, Func<bool> holds, float seconds = 10f, Action? eachFrame = null)
    {
        Step = step;
        Check(TryUntil(holds, seconds, eachFrame), $"it did not happen within {seconds} s");
    }

    public bool TryUntil(Func<bool> holds, float seconds, Action? eachFrame = null)
    {
        for (var end = GameTime.UnscaledNow + seconds; !holds(); Frames())
        {
            if (GameTime.UnscaledNow >= end)
            {
                return false;
            }

            eachFrame?.Invoke();
        }

        return true;
    }

    public void Check(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new StuckException(Step, otherwise);
        }
    }

    /// <summary>Saves a picture of this moment, when pictures were asked for.</summary>
    public void Shot(string name) => Photographer?.Shoot(Engine, name);

    public void Dispose()
    {
        Quit();
        Directory.Delete(Options.DataDirectory, recursive: true);
    }

    /// <summary>The errors logged from now until the result is disposed are expected, and do not stop the bot.</summary>
    public IDisposable ExpectErrors() => new Tolerance(this);

    /// <summary>
    /// Until the result is disposed, the frames are not held to what the player sees: for a test that stages on purpose
    /// what the bot's watch would stop at.
    /// </summary>
    public IDisposable Unwatched() => new Unwatching(this);

    public void FailOnErrors()
    {
        for (; _checkedEntries < _log.Count; _checkedEntries++)
        {
            if (_log[_checkedEntries] is { Level: LogLevel.Error } error && _tolerances == 0)
            {
                throw new StuckException(Step, $"the game logged an error. {error}");
            }
        }
    }

    private sealed class Tolerance : IDisposable
    {
        private readonly Bot _bot;

        public Tolerance(Bot bot) => (_bot = bot)._tolerances++;

        public void Dispose()
        {
            _bot.FailOnErrors();
            _bot._tolerances--;
        }
    }

    private sealed class Unwatching : IDisposable
    {
        private readonly Bot _bot;

        public Unwatching(Bot bot) => (_bot = bot)._unwatched++;

        public void Dispose() => _bot._unwatched--;
    }
}

public sealed class StuckException(string step, string reason) : Exception($"Stuck at \"{step}\": {reason}");
