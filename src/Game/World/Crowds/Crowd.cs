using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Game.World.Pedestrians;

namespace Game.World.Crowds;

/// <summary>A group of pooled pedestrians doing something together, until one of them is grabbed or killed.</summary>
public abstract class Crowd(SimplePedestrianPool pedestrianPool)
{
    private readonly List<IEntity> _spawned = new(6);

    public IReadOnlyList<IEntity> Members => _spawned;

    public abstract void Spawn(Vector3 position);

    /// <summary>Those in the hero's hands stay with him, and stay members.</summary>
    public virtual void Despawn()
    {
        foreach (var member in _spawned.FindAll(IsAtLiberty))
        {
            Forget(member);
            pedestrianPool.ReturnToPool(member);
        }
    }

    protected abstract void OnScared();

    /// <summary>Adds a member, and returns his brain for the caller to pose.</summary>
    protected SimplePedestrianBrain AddMember(Vector3 spot, Vector3 facing)
    {
        var member = pedestrianPool.Spawn(spot);
        member.Transform.LookAt(facing);
        member.GetComponent<IDamageable>().OnKilled += Killed;
        member.GetComponent<IGrabbable>().OnStartGrab += GrabbingStarted;
        _spawned.Add(member);
        return member.GetComponent<SimplePedestrianBrain>();
    }

    // When the game closes, the members are destroyed before their zone is.
    private static bool IsAtLiberty(IEntity member) =>
        member.Transform.Exists
        && member.GetComponent<IHealth>().IsAlive
        && !member.GetComponent<IGrabbable>().IsGrabbing;

    private void Forget(IEntity member)
    {
        _spawned.Remove(member);
        member.GetComponent<IDamageable>().OnKilled -= Killed;
        member.GetComponent<IGrabbable>().OnStartGrab -= GrabbingStarted;
    }

    private void Killed(DamageData data)
    {
        if (data.Target is { } member)
        {
            Forget(member);
        }

        Scare();
    }

    private void GrabbingStarted(IEntity member, IEntity grabber) => Scare();

    private void Scare()
    {
        foreach (var member in _spawned.Where(IsAtLiberty))
        {
            member.GetComponent<SimplePedestrianBrain>().SetScared(true);
        }

        OnScared();
    }
}
