using Platform.Physics;

namespace Platform.Traffic;

/// <summary>Keeps a number of agents on the streets round a viewer. They appear and leave where the viewer cannot see it.</summary>
public abstract class Population<T> : Component, IUpdate
    where T : TrafficAgent
{
    private const int AttemptsPerFrame = 6;
    private const int AttemptsPerAgentAtStart = 20;

    /// <summary>How much farther than they appear they may stray, so that none flickers at the rim.</summary>
    private const float Leeway = 1.12f;

    /// <summary>Metres within which even one behind the viewer would be noticed coming or going.</summary>
    private const float AlwaysNoticed = 15;

    /// <summary>The cosine of half the widest view that is allowed for.</summary>
    private const float ViewCosine = 0.45f;

    private readonly List<T> _agents = [];
    private readonly Queue<T> _idle = [];
    private Scope _scope = null!;
    private Transform? _viewer;
    private Vector3 _lastViewpoint;
    private bool _isFresh = true;
    private int _nextToReview;

    public required RightOfWay RightOfWay { get; init; }

    public required PopulationSettings Settings { get; init; }

    /// <summary>Used in turn.</summary>
    public required IReadOnlyList<Template<T>> Templates { get; init; }

    /// <summary>What hides an agent from the viewer.</summary>
    public required LayerMask Cover { get; init; }

    /// <summary>What a newcomer must keep clear of.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>Those on the streets now.</summary>
    public IReadOnlyList<T> Agents => _agents;

    /// <summary>Metres right of a street's centre line at which they travel.</summary>
    protected abstract float Track { get; }

    /// <summary>Metres at each end of a street in which none appears.</summary>
    protected abstract float JunctionMargin { get; }

    public void Construct(Scope scope) => _scope = scope;

    public void Start(Transform viewer)
    {
        _viewer = viewer;
        for (var index = 0; index < Settings.Count; index++)
        {
            var agent = _scope.Instantiate(Templates[index % Templates.Count], Transform);
            agent.Enlist(RightOfWay);
            Retire(agent);
        }
    }

    public void Update()
    {
        if (_viewer is null)
        {
            return;
        }

        if (Vector3.Distance(_viewer.Position, _lastViewpoint) > Settings.HiddenRange)
        {
            // The view has cut to another place, which may be filled before anybody has had a look at it.
            RetireAll(spareHeld: true);
        }

        _lastViewpoint = _viewer.Position;
        ReviewNext(_viewer);
        var attempts = _isFresh ? Settings.Count * AttemptsPerAgentAtStart : AttemptsPerFrame;
        for (; attempts > 0 && _idle.Count > 0; attempts--)
        {
            TryAdd(_viewer);
        }

        _isFresh = false;
    }

    // Being switched on again heals whoever was hurt, so the streets start afresh.
    protected override void WhenDisabled() => RetireAll(spareHeld: false);

    private void RetireAll(bool spareHeld)
    {
        _isFresh = true;
        for (var index = _agents.Count - 1; index >= 0; index--)
        {
            if (!(spareHeld && _agents[index].IsHeld))
            {
                Retire(_agents[index]);
                _agents.RemoveAt(index);
            }
        }
    }

    private void ReviewNext(Transform viewer)
    {
        if (_agents.Count == 0)
        {
            return;
        }

        _nextToReview = (_nextToReview + 1) % _agents.Count;
        var agent = _agents[_nextToReview];
        if (agent.IsGone || CanLeave(agent, viewer))
        {
            _agents.RemoveAt(_nextToReview);
            Retire(agent);
        }
    }

    private bool CanLeave(T agent, Transform viewer)
    {
        var position = agent.Transform.Position;
        if (!agent.IsLive || agent.IsHeld)
        {
            return false;
        }

        var isInView = IsInView(position, viewer);
        return !IsInRange(position, viewer, RangeFor(isInView) * Leeway)
            || (agent.IsSpent && !IsNoticed(position, viewer, isInView));
    }

    private void TryAdd(Transform viewer)
    {
        var street = Chance.Pick(RightOfWay.Streets.Streets);
        for (
            var left = RightOfWay.Streets.Streets.Count;
            left > 0 && !IsInRange(street.Middle, viewer, Settings.Range + street.Length / 2);
            left--
        )
        {
            street = Chance.Pick(RightOfWay.Streets.Streets);
        }

        street = Chance.Roll(0.5f) ? street : street.Reversed;
        var along = Chance.Range(JunctionMargin, street.Length - JunctionMargin);
        var point = street.Point(along, Track);
        var isInView = IsInView(point, viewer);
        if (
            IsInRange(point, viewer, RangeFor(isInView))
            && (_isFresh || !IsNoticed(point, viewer, isInView))
            && HasRoomFor(street, along)
        )
        {
            var agent = _idle.Dequeue();
            _agents.Add(agent);
            agent.Place(street, along);
            agent.Transform.SetActive(true);
        }
    }

    private float RangeFor(bool isInView) => isInView ? Settings.Range : Settings.HiddenRange;

    private static bool IsInRange(Vector3 point, Transform viewer, float range) =>
        Vectors.FlatDistance(point, viewer.Position) < range;

    private bool IsInView(Vector3 point, Transform viewer) =>
        IsInRange(point, viewer, Settings.Range * Leeway)
        && Vector3.Dot(viewer.Forward, Vectors.Direction(viewer.Position, point)) > ViewCosine
        && !Engine.Current.Physics.Linecast(viewer.Position, point + Vector3.Up, Cover).IsHit;

    private bool IsNoticed(Vector3 point, Transform viewer, bool isInView) =>
        Vector3.Distance(point, viewer.Position) < (isInView ? Settings.SightRange : AlwaysNoticed);

    /// <summary>Whether a newcomer may appear so far along a street, clear of everybody and of everybody's way.</summary>
    public bool HasRoomFor(Street street, float along)
    {
        const float BodyRadius = 1.5f;
        var point = street.Point(along, Track);
        foreach (var agent in _agents)
        {
            if (Vector3.Distance(agent.Transform.Position, point) < Settings.Spacing || agent.IsComingAt(point))
            {
                return false;
            }
        }

        for (var side = -1; side <= 1; side++)
        {
            var end = point + Vector3.Up + street.Way.Direction() * (side * BodyRadius);
            if (Engine.Current.Physics.FirstInSphere(end, BodyRadius, Obstacles) is not null)
            {
                return false;
            }
        }

        return true;
    }

    private void Retire(T agent)
    {
        agent.Transform.SetActive(false);
        _idle.Enqueue(agent);
    }
}
