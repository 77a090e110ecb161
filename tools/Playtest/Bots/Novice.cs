using Platform.Input;

namespace Playtest.Bots;

/// <summary>
/// A newcomer's hands on the keys and the mouse. What he means to do reaches them a quarter of a second late; his steering
/// wanders off the line, his aim is off, he turns the view at a hand's pace, mashes the strike button and forgets to dodge.
/// </summary>
public sealed class Novice
{
    /// <summary>Frames between seeing and doing, about a quarter of a second, and how much that varies.</summary>
    private const int ReactionFrames = 15;

    private const int ReactionSpread = 4;

    /// <summary>How strongly the hand turns the view towards what it wants to look at, for each degree off: per second.</summary>
    private const float TurnGain = 3f;

    /// <summary>Degrees a second that a hand on a mouse turns the view at most.</summary>
    private const float FastestTurn = 240f;

    /// <summary>The follow camera turns 0.16° for each pixel of the mouse.</summary>
    private const float PixelsPerDegree = 6.25f;

    /// <summary>Degrees that steering and aim wander off the line, at most.</summary>
    private const float SteeringError = 14f;

    private const float AimError = 8f;

    /// <summary>Clicks a second of a mashing finger, from the slowest to the quickest.</summary>
    private const float SlowestMash = 4f;

    private const float QuickestMash = 7f;

    private const float ClickSeconds = 0.06f;

    /// <summary>Seconds without a metre's headway after which he tries a step aside, and how long that step lasts.</summary>
    private const float StuckSeconds = 2.5f;

    private const float SidestepSeconds = 2.5f;

    /// <summary>How often a dangerous move is seen in time to step aside.</summary>
    public const float DodgeChance = 0.3f;

    private readonly Bot _bot;
    private readonly Random _whim;
    private readonly Intent[] _intents = new Intent[ReactionFrames + ReactionSpread + 1];
    private int _frame;
    private int _delay = ReactionFrames;
    private float _steeringSlip;
    private float _aimSlip;
    private float _nextClick;
    private float _clickEnds;
    private Intent _wanted = Intent.Idle;
    private object? _lastMove;
    private bool _dodges;
    private float _nearest = float.MaxValue;
    private float _headwaySince;
    private int _stops;
    private bool _isNewStop = true;

    public Novice(Bot bot, int seed)
    {
        _bot = bot;
        _whim = new Random(seed);
        Array.Fill(_intents, Intent.Idle);
    }

    public Random Whim => _whim;

    /// <summary>True with the given chance.</summary>
    public bool Chance(float chance) => _whim.NextSingle() < chance;

    /// <summary>What he wants this frame: keys for a direction (x right, y forward), degrees to turn the view by.</summary>
    public void Want(Vector2 steer, float turn = 0f, bool sprint = false, bool mash = false, Key? press = null) =>
        _wanted = new Intent(steer, turn, sprint, mash, press);

    /// <summary>Runs one frame of his hands: what he wanted a reaction ago, with his own errors.</summary>
    public void Act()
    {
        _intents[_frame % _intents.Length] = _wanted;
        _wanted = Intent.Idle;
        if (_frame % 60 == 0)
        {
            _delay = ReactionFrames + _whim.Next(-ReactionSpread, ReactionSpread + 1);
        }

        // The errors drift rather than jump, as a hand's do.
        _steeringSlip = Math.Clamp(_steeringSlip + (_whim.NextSingle() - 0.5f) * 3f, -SteeringError, SteeringError);
        _aimSlip = Math.Clamp(_aimSlip + (_whim.NextSingle() - 0.5f) * 1.5f, -AimError, AimError);
        var now = _intents[(_frame - Math.Min(_delay, _frame) + _intents.Length * 2) % _intents.Length];
        _frame++;

        var steer = now.Steer == Vector2.Zero ? Vector2.Zero : Rotate(now.Steer, _steeringSlip);
        _bot.Steer(steer);
        _bot.Hold(Key.LeftShift, now.Sprint && steer != Vector2.Zero);
        var turn = Math.Clamp((now.Turn + _aimSlip) * TurnGain, -FastestTurn, FastestTurn) * GameTime.Delta;
        _bot.Engine.Input.MoveMouse(new Vector2(now.Turn == 0f ? 0f : turn * PixelsPerDegree, 0f));
        Mash(now.Mash);
        foreach (var key in (Key[])[Key.MouseRight, Key.E, Key.Q, Key.Space])
        {
            _bot.Hold(key, now.Press == key);
        }
    }

    /// <summary>Whether he steps aside from a boss's move: decided once, when the move begins.</summary>
    public bool Dodges(object? move)
    {
        if (move != _lastMove)
        {
            (_lastMove, _dodges) = (move, Chance(DodgeChance));
        }

        return _dodges;
    }

    /// <summary>
    /// What he does when he has come no nearer his goal for a while: jump at what stops him, and the next time step aside.
    /// </summary>
    public Stuck IsStuck(float distanceLeft)
    {
        if (distanceLeft < _nearest - 1f || GameTime.Now - _headwaySince > StuckSeconds + SidestepSeconds)
        {
            (_nearest, _headwaySince) = (distanceLeft, GameTime.Now);
        }

        var stuckFor = GameTime.Now - _headwaySince - StuckSeconds;
        if (stuckFor < 0f)
        {
            _isNewStop = true;
            return Stuck.No;
        }

        _stops += _isNewStop ? 1 : 0;
        _isNewStop = false;
        return _stops % 2 == 1 ? Stuck.JumpsAtIt : Stuck.StepsAside;
    }

    public void LetGo()
    {
        Array.Fill(_intents, Intent.Idle);
        _bot.ReleaseAll();
    }

    private void Mash(bool mashing)
    {
        if (!mashing)
        {
            _bot.Release(Key.MouseLeft);
            return;
        }

        // A click lasts a few frames; the next follows at an uneven pace.
        if (GameTime.Now >= _nextClick)
        {
            _clickEnds = GameTime.Now + ClickSeconds;
            _nextClick = GameTime.Now + 1f / float.Lerp(SlowestMash, QuickestMash, _whim.NextSingle());
        }

        _bot.Hold(Key.MouseLeft, GameTime.Now < _clickEnds);
    }

    private static Vector2 Rotate(Vector2 direction, float degrees) =>
        (Rotations.Yaw(degrees) * new Vector3(direction.X, 0f, direction.Y)).XZ;

    private readonly record struct Intent(Vector2 Steer, float Turn, bool Sprint, bool Mash, Key? Press)
    {
        public static readonly Intent Idle = new(Vector2.Zero, 0f, false, false, null);
    }
}

/// <summary>What a newcomer does about something in his way.</summary>
public enum Stuck
{
    No,
    JumpsAtIt,
    StepsAside,
}
