namespace Platform.Traffic;

/// <summary>Who may use each junction: first come, first served, but those whose paths do not meet go together.</summary>
public sealed class RightOfWay(StreetMap streets)
{
    private const float SecondsBetweenCrossings = 22;

    // As many as wait at the busiest crossing, walkers fleeing a street fight and cars together, so that no queue grows.
    private const int QueuedAtOnce = 32;

    private readonly List<(TrafficAgent Agent, Passage Passage)>[] _queues =
    [
        .. streets.Junctions.Select(_ => new List<(TrafficAgent, Passage)>(QueuedAtOnce)),
    ];

    public StreetMap Streets => streets;

    internal void Join(Junction junction, TrafficAgent agent, Passage passage) =>
        _queues[junction.Index].Add((agent, passage));

    /// <summary>Changes the way that an agent in the queue means to take, keeping its place.</summary>
    internal void Change(Junction junction, TrafficAgent agent, Passage passage) =>
        _queues[junction.Index][PlaceOf(junction, agent)] = (agent, passage);

    internal void Leave(Junction junction, TrafficAgent agent) =>
        _queues[junction.Index].RemoveAt(PlaceOf(junction, agent));

    internal bool MayPass(Junction junction, TrafficAgent agent)
    {
        var queue = _queues[junction.Index];
        var place = PlaceOf(junction, agent);
        for (var ahead = 0; ahead < place; ahead++)
        {
            if (queue[ahead].Passage.Meets(queue[place].Passage))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>While cars are about, walkers step out only now and then and all together, or the cars would never get through.</summary>
    internal bool IsTimeToCross(Junction junction)
    {
        foreach (var (_, passage) in _queues[junction.Index])
        {
            if (!passage.IsOnFoot)
            {
                return (GameTime.Now + junction.Index) % SecondsBetweenCrossings < 0.5f;
            }
        }

        return true;
    }

    private int PlaceOf(Junction junction, TrafficAgent agent)
    {
        var place = 0;
        while (_queues[junction.Index][place].Agent != agent)
        {
            place++;
        }

        return place;
    }
}

/// <summary>A way through a junction: a car's from one arm to another, or a walker's across a single arm.</summary>
/// <param name="IsAlone">It is taken on the wrong side of the road, so it meets every other way.</param>
internal readonly record struct Passage(Compass From, Compass To, bool IsAlone = false)
{
    public bool IsOnFoot => From == To;

    private bool TurnsLeft => To == From.Right();

    public static Passage Across(Compass arm) => new(arm, arm);

    public bool Meets(Passage other) =>
        IsAlone
        || other.IsAlone
        || (IsOnFoot, other.IsOnFoot) switch
        {
            (true, true) => false,
            (true, false) => From == other.From || From == other.To,
            (false, true) => other.Meets(this),
            _ => From != other.From && (From != other.From.Opposite() || TurnsLeft || other.TurnsLeft),
        };
}
