namespace Platform.Traffic;

/// <summary>Something that a <see cref="Population{T}"/> puts on the streets, and takes off them again.</summary>
public abstract class TrafficAgent : Component
{
    private RightOfWay? _rightOfWay;
    private Junction? _queuedAt;

    /// <summary>It is in somebody's hands, and must not vanish.</summary>
    protected internal abstract bool IsHeld { get; }

    /// <summary>It has no more to do, and leaves as soon as nobody sees it.</summary>
    protected internal abstract bool IsSpent { get; }

    /// <summary>It has left the world already, and can be used again.</summary>
    protected internal abstract bool IsGone { get; }

    /// <summary>Whether it is on its way through a point of the other lane, where a newcomer would meet it nose to nose.</summary>
    protected internal virtual bool IsComingAt(Vector3 point) => false;

    private protected bool IsSimulated => _rightOfWay is not null;

    private protected StreetMap Streets => _rightOfWay!.Streets;

    private protected bool IsQueued => _queuedAt is not null;

    private protected bool HasRightOfWay => _queuedAt is not null && _rightOfWay!.MayPass(_queuedAt, this);

    internal void Enlist(RightOfWay rightOfWay) => _rightOfWay = rightOfWay;

    /// <summary>Starts it afresh, so far along a street and heading the street's way.</summary>
    internal abstract void Place(Street street, float along);

    private protected bool IsTimeToCross(Junction junction) => _rightOfWay!.IsTimeToCross(junction);

    private protected void QueueAt(Junction junction, Passage passage)
    {
        LeaveQueue();
        _queuedAt = junction;
        _rightOfWay!.Join(junction, this, passage);
    }

    /// <summary>Queues at a junction, or keeps its place in the queue there with another way through it.</summary>
    private protected void Reroute(Junction junction, Passage passage)
    {
        if (_queuedAt == junction)
        {
            _rightOfWay!.Change(junction, this, passage);
        }
        else
        {
            QueueAt(junction, passage);
        }
    }

    private protected void LeaveQueue()
    {
        if (_queuedAt is not null)
        {
            _rightOfWay!.Leave(_queuedAt, this);
            _queuedAt = null;
        }
    }

    protected override void WhenDisabled() => LeaveQueue();
}
