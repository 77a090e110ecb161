/*
 * Walks a pedestrian from corner to corner along the pavements, and overrides that walk with
 * panic, shock, a grab or a ragdoll fall. Place has to come first, since it sets the corner, way
 * and target that later steps read. Update then chooses by the behaviour and its age between
 * holding a pose, getting up and Go, which minds the road, moves him and picks the next way on
 * arrival. StartBehaviour and StopBehaviour switch behaviours through Begin, which also restarts
 * the clock that the time limits are measured against.
 */
using Platform.Physics;

namespace Platform.Traffic;

/// <summary>Somebody who keeps to the pavements, crosses when it is his turn, and plays the <see cref="WalkerBehaviours"/>.</summary>
public sealed class Walker(IWalkerBody body, IReadOnlyList<Collider> colliders) : TrafficAgent, IUpdate
{
    /// <summary>Metres per second that he adds to his pace on a crossing.</summary>
    private const float CrossingHaste = 1;

    private const float CrossingChance = 0.45f;
    private const float TurnRate = 420;
    private const float CowerSeconds = 1.6f;
    private const float ScaredSeconds = 7;
    private const float ShockSeconds = 5;
    private const float DeadSeconds = 6;
    private const float LeastFallenSeconds = 2;
    private const float LongestDeadSeconds = 40;

    private Corner _from;
    private Compass _way;
    private Vector3 _target;
    private float _pace;
    private float _keepRight;
    private float _startedAt;
    /// <summary>
    /// Last height he had before being grabbed, felled or killed; GetUp puts him back on it.
    /// </summary>
    private float _groundHeight;
    /// <summary>
    /// Set by Head when the way ahead crosses a road, and cleared once he has the right of way. It
    /// stays clear until the next Head, so he does not stop halfway over.
    /// </summary>
    private bool _isWaitingToCross;

    /// <summary>In metres per second; each outing varies it a little.</summary>
    public float WalkSpeed { get; init; } = 1.5f;

    public float RunSpeed { get; init; } = 5;

    public IWalkerBody Ragdoll => body;

    public string Behaviour { get; private set; } = WalkerBehaviours.Walk;

    /// <summary>He got up after a fall.</summary>
    public event Action? OnStoodUp;

    /// <summary>The point that he flees from.</summary>
    public Vector3 Threat { get; set; }

    protected internal override bool IsHeld => Behaviour == WalkerBehaviours.Grabbed;

    protected internal override bool IsSpent => HasLainFor(DeadSeconds);

    protected internal override bool IsGone => !body.Transform.IsActive || HasLainFor(LongestDeadSeconds);

    private bool IsFleeing => Behaviour is WalkerBehaviours.Scared or WalkerBehaviours.RunForever;

    private float SecondsInBehaviour => GameTime.Now - _startedAt;

    /// <summary>
    /// There must be a corner that way, or this throws; ChooseWay only returns ways that have one.
    /// </summary>
    private Corner Goal => _from.Towards(_way)!.Value;

    public void StartBehaviour(string name)
    {
        // Equal ranks pass and restart the clock, so a second scare after 5 seconds makes him
        // cower afresh. An unknown name throws in RankOf.
        if (WalkerBehaviours.RankOf(name) < WalkerBehaviours.RankOf(Behaviour))
        {
            return;
        }

        // Must run before Begin changes the behaviour. A walker who dies while already fallen
        // keeps the height from before the fall.
        if (WalkerBehaviours.RankOf(Behaviour) < WalkerBehaviours.RankOf(WalkerBehaviours.Fallen))
        {
            _groundHeight = Transform.Position.Y;
        }

        Begin(name);
        if (IsFleeing)
        {
            TurnFromThreat();
        }
        else if (name is WalkerBehaviours.Dead or WalkerBehaviours.Grabbed or WalkerBehaviours.Fallen)
        {
            // He gives up his place at the junction, whereas a shocked walker keeps his.
            LeaveQueue();
        }

        if (name is WalkerBehaviours.Dead or WalkerBehaviours.Fallen)
        {
            body.Fall();
        }
        else if (name == WalkerBehaviours.Grabbed)
        {
            body.Show(WalkerPose.Grabbed, 0);
        }
    }

    /// <summary>He walks on, if that is what he was doing.</summary>
    public void StopBehaviour(string? name)
    {
        // Begin skips the rank test, so this can end a grab, which has no time limit in Update.
        // Null or a name other than the current one changes nothing.
        if (Behaviour == name)
        {
            Begin(WalkerBehaviours.Walk);
        }
    }

    public void SetCollidersEnabled(bool enabled)
    {
        for (var index = 0; index < colliders.Count; index++)
        {
            colliders[index].IsEnabled = enabled;
        }
    }

    public void Update()
    {
        switch (Behaviour)
        {
            case WalkerBehaviours.Fallen when SecondsInBehaviour > LeastFallenSeconds && body.IsAtRest:
                GetUp();
                break;
            case WalkerBehaviours.Dead or WalkerBehaviours.Grabbed or WalkerBehaviours.Fallen:
                break;
            case WalkerBehaviours.Shocked when SecondsInBehaviour < ShockSeconds:
                body.Show(WalkerPose.Shocked, 0);
                break;
            case WalkerBehaviours.Scared when SecondsInBehaviour < CowerSeconds:
                body.Show(WalkerPose.Cowering, 0);
                break;
            // Reached by a shocked walker only after his 5 seconds. A scared one cowers until 1.6,
            // runs in the default branch until 7, and then calms down here.
            case WalkerBehaviours.Shocked:
            case WalkerBehaviours.Scared when SecondsInBehaviour > ScaredSeconds:
                Begin(WalkerBehaviours.Walk);
                break;
            default:
                Go();
                break;
        }
    }

    internal override void Place(Street street, float along)
    {
        // Begin ignores rank, so a walker who was dead can be placed again.
        Begin(WalkerBehaviours.Walk);
        body.Show(WalkerPose.Walking, 0);
        _pace = Chance.Range(0.85f, 1.15f);
        // Drawn before Head, which uses it to offset the target.
        _keepRight = Chance.Range(0.25f, 1f);
        // Only the heading is flipped. The side still comes from the street itself, so the corner
        // lies on the same pavement as the point where he is set down.
        var heading = Chance.Roll(0.5f) ? street : street.Reversed;
        Head(new Corner(heading.From, heading.Way, street.Way.Right()), heading.Way);
        Transform.SetPose(
            street.Point(along, Streets.Profile.Footway) + _way.Right().Direction() * _keepRight,
            Rotations.Yaw(_way.Yaw())
        );
        body.Transform.SetActive(true);
    }

    /// <summary>He stands where his ragdoll came to rest, and walks on to where he was going.</summary>
    private void GetUp()
    {
        // The hips give the place but not the height, as they lie at a different level from his
        // feet. The target is untouched, so he resumes the same leg.
        Transform.Position = body.Hips.Position with { Y = _groundHeight };
        Begin(WalkerBehaviours.Walk);
        body.Show(WalkerPose.Walking, 0);
        OnStoodUp?.Invoke();
    }

    private bool HasLainFor(float seconds) => Behaviour == WalkerBehaviours.Dead && SecondsInBehaviour > seconds;

    private void Begin(string behaviour) => (Behaviour, _startedAt) = (behaviour, GameTime.Now);

    private void Go()
    {
        MindTheRoad();
        // At a pace of 1 and the default speeds he walks at 1.5, crosses at 2.5 while queued, and
        // flees at 5.
        var speed = _isWaitingToCross ? 0 : _pace * (IsFleeing ? RunSpeed : WalkSpeed + (IsQueued ? CrossingHaste : 0));
        body.Show(IsFleeing ? WalkerPose.Fleeing : WalkerPose.Walking, speed);

        var position = Transform.Position;
        var facing = Rotations.RotateTowards(
            Transform.Rotation,
            Rotations.Look(_target - position),
            TurnRate * GameTime.Delta
        );
        position = Vectors.MoveTowards(position, _target, speed * GameTime.Delta);
        Transform.SetPose(position, facing);
        if ((position - _target).IsNearZero)
        {
            // ChooseWay runs before Head overwrites the way, because it needs the old one to rule
            // out turning back.
            Head(Goal, ChooseWay(Goal));
        }
    }

    private void Head(Corner from, Compass way)
    {
        // The place belongs to the junction of the old corner, so it is given up before the corner
        // changes. Goal, read below, already depends on the new corner and way.
        LeaveQueue();
        (_from, _way) = (from, way);
        // Each aims at a spot of his own, so that those who wait at a corner do not stand inside each other.
        _target =
            Goal.Position(Streets.Profile)
            + way.Right().Direction() * _keepRight
            - way.Direction() * Chance.Range(-0.8f, 0.8f);
        _isWaitingToCross = from.RoadCrossed(way) is not null;
    }

    private void MindTheRoad()
    {
        // Tried again on each step until he is queued; until he then gets the right of way his
        // speed is 0.
        if (_isWaitingToCross && !IsQueued && IsTimeToCross(_from.Junction))
        {
            QueueAt(_from.Junction, Passage.Across(_from.RoadCrossed(_way)!.Value));
        }

        _isWaitingToCross = _isWaitingToCross && !HasRightOfWay;
        // Measured along his way from the middle of the junction: negative as he sets out, and
        // above Kerb once he is past the far side, when others no longer need to wait for him.
        if (Vector3.Dot(Transform.Position - _from.Junction.Position, _way.Direction()) > Streets.Profile.Kerb)
        {
            LeaveQueue();
        }
    }

    /// <summary>Never back the way he came, and never over a road in a panic. Every corner leaves him a way on.</summary>
    private Compass ChooseWay(Corner corner)
    {
        // Draws until a way fits. The crossing chance applies to each draw, not to each corner:
        // with one free way and one crossing open, and even draws, he crosses 0.45 / 1.45 of the
        // time, about 31%.
        while (true)
        {
            var way = (Compass)Chance.Range(0, CompassExtensions.Points);
            var isOpen = way != _way.Opposite() && corner.Towards(way) is not null;
            if (isOpen && (corner.RoadCrossed(way) is null || (!IsFleeing && Chance.Roll(CrossingChance))))
            {
                return way;
            }
        }
    }

    private void TurnFromThreat()
    {
        // Begin has already made him flee, so ChooseWay offers no crossing and he cannot be left
        // standing at the kerb. If he is already on the road, neither branch applies and he runs
        // on across.
        if (_isWaitingToCross)
        {
            Head(_from, ChooseWay(_from));
        }
        else if (_from.RoadCrossed(_way) is null && Vector3.Dot(_way.Direction(), Threat - Transform.Position) > 0)
        {
            // The corner ahead becomes the one he comes from, which turns him round on the same
            // pavement.
            Head(Goal, _way.Opposite());
        }
    }
}
