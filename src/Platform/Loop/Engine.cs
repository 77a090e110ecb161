using Platform.Animation;
using Platform.Cameras;
using Platform.Input;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweening;
using Platform.Ui;
using Platform.Visuals;

namespace Platform.Loop;

/// <summary>One running game without its window: a scene advanced one fixed frame at a time from a seed.</summary>
public sealed class Engine : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    [ThreadStatic]
    private static Engine? _current;

    private readonly LoopContext _context = new();

    public Engine(int seed, TimeProvider clock)
    {
        Random = new Random(seed);
        Variation = new Random(~seed);
        Clock = clock;
        MakeCurrent();
    }

    /// <summary>The engine that the static facades reach: the one last made or stepped on this thread.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public event Action<LogEntry>? OnLogged;

    /// <summary>Raised when the window gains (true) or loses the focus.</summary>
    public event Action<bool>? OnFocusChanged;

    /// <summary>The device's date and time.</summary>
    public TimeProvider Clock { get; }

    public SceneTree Scene { get; } = new();
    public Display Display { get; } = new();
    public InputDevice Input { get; } = new();
    public EventSystem Ui { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>The walkable ground; empty until a scene bakes its own.</summary>
    public NavMesh NavMesh { get; set; } = NavMesh.Empty();

    public bool HasFocus
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Log.Guard(this, static engine => engine.OnFocusChanged?.Invoke(engine.HasFocus));
            }
        }
    } = true;

    internal Random Random { get; }

    /// <summary>Chance for what only decorates, kept apart so that drawing from it never changes the game's own.</summary>
    internal Random Variation { get; }
    internal FrameTime Time { get; } = new();
    internal WaitQueue Waits { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame, in the order that the game relies on.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Ui.Dispatch(Input);
        Scene.RunFirstRuns();
        if (Time.Delta > 0f)
        {
            StepPhysics();
        }

        Scene.Live<ObjectScope>().Call(static scope => scope.Tick());
        Scene.Live<IUpdate>().Call(static component => component.Update());
        _context.RunPosted();
        Waits.Resume(WaitPhase.Update);
        Tweens.Advance(Time.Delta);
        Scene.Live<Animator>().Call(static animator => animator.Advance(GameTime.Delta));
        Scene.Live<ILateUpdate>().Call(static component => component.LateUpdate());
        Scene.Live<ObjectScope>().Call(static scope => scope.LateTick());
        if (Time.Delta > 0f)
        {
            Scene.Live<Effect>().Call(static effect => effect.Advance(GameTime.Delta));
        }
        Scene.Live<CameraBrain>().Call(static brain => brain.Advance());
        Waits.Resume(WaitPhase.EndOfFrame);
        Scene.DestroyDoomed();
        Canvas.ArrangeAll();
    }

    /// <summary>Brings what only the picture shows up to the present frame. Whoever draws the game calls it first.</summary>
    public void UpdateForDrawing()
    {
        MakeCurrent();
        Scene.Live<IDrawUpdate>().Call(static component => component.DrawUpdate());
    }

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.DestroyRoots(static _ => true);
        Physics.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    internal void Write(LogEntry entry) => OnLogged?.Invoke(entry);

    private void StepPhysics()
    {
        Scene.Live<ObjectScope>().Call(static scope => scope.FixedTick());
        Scene.Live<IPhysicsUpdate>().Call(static component => component.PhysicsUpdate());
        Physics.Step();
        Waits.Resume(WaitPhase.PhysicsStep);
    }
}
