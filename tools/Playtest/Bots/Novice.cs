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

    /// <summary>
    /// Seconds on his feet in which he comes less than <see cref="Headway"/> metres nearer his goal, after which he sees that
    /// something stops him; and how long he then tries to get past it.
    /// </summary>
    private const float StuckSeconds = 1.5f;

    private const float SidestepSeconds = 2.5f;

    /// <summary>Metres; a hero who creeps along a wall at a few metres a second reads on the screen as stopped.</summary>
    private const float Headway = 4f;

    /// <summary>Metres from the last place where something stopped him within which a stop is the same one again.</summary>
    private const float SamePlace = 6f;

    /// <summary>Seconds that he holds the sprint key while the hero walks before he sees it and presses the key again.</summary>
    private const float SprintNoticeSeconds = 0.5f;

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
    private bool _isNewStop = true;
    private bool _jumpsAtStop;
    private Vector3 _lastStop = new(float.MaxValue);
    private float _sprintHeldSince;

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
        Sprint(now.Sprint && steer != Vector2.Zero);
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
    /// What he does when he has hardly come nearer his goal for a while on his feet: jump at what stops him, which takes him
    /// up a wall, and step aside when it stops him again in the same place. Climbing and flying go somewhere.
    /// </summary>
    public Stuck IsStuck(float distanceLeft)
    {
        var isUnderWay = !_bot.IsOnGround || distanceLeft < _nearest - Headway;
        if (isUnderWay || GameTime.Now - _headwaySince > StuckSeconds + SidestepSeconds)
        {
            (_nearest, _headwaySince) = (distanceLeft, GameTime.Now);
        }

        var stuckFor = GameTime.Now - _headwaySince - StuckSeconds;
        if (stuckFor < 0f)
        {
            _isNewStop = true;
            return Stuck.No;
        }

        if (_isNewStop)
        {
            _jumpsAtStop = !_jumpsAtStop || Vectors.FlatDistance(_bot.HeroPosition, _lastStop) > SamePlace;
            (_lastStop, _isNewStop) = (_bot.HeroPosition, false);
        }

        return _jumpsAtStop ? Stuck.JumpsAtIt : Stuck.StepsAside;
    }

    /// <summary>Takes his hands off the keys, to set off afresh for the next goal.</summary>
    public void LetGo()
    {
        Array.Fill(_intents, Intent.Idle);
        _nearest = float.MaxValue;
        _bot.ReleaseAll();
    }

    /// <summary>
    /// Holds the sprint key while he means to run. A jump or a climb ends the sprint under a held key, and when he sees the
    /// hero walk on he lets the key go and presses it again.
    /// </summary>
    private void Sprint(bool sprints)
    {
        if (!sprints || _bot.HeroSprints || !_bot.IsOnGround)
        {
            _sprintHeldSince = GameTime.Now;
        }

        var heldFor = GameTime.Now - _sprintHeldSince;
        _bot.Hold(Key.LeftShift, sprints && heldFor < SprintNoticeSeconds);
        if (heldFor > SprintNoticeSeconds + ClickSeconds)
        {
            _sprintHeldSince = GameTime.Now;
        }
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
