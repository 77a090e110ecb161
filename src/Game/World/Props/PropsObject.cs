using Game.Combat.Hits;
using Game.Combat.LifeCycle;
using Platform.Physics;

namespace Game.World.Props;

/// <summary>A loose object that goes limp in a hand and flies when thrown, with <paramref name="force"/> newtons per unit of the throw.</summary>
public sealed class PropsObject(
    IEntity entity,
    IThrowable throwable,
    IGrabbable grabbable,
    Rigidbody rigidbody,
    Collider collider,
    IEntityLifeCycleService entityLifeCycleService,
    float force
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        entityLifeCycleService.AddEntity(entity);
        grabbable.SetCanBeGrabbed(true);
        grabbable.OnStartGrab += StartGrab;
        grabbable.OnEndGrab += EndGrab;
        throwable.OnThrown += Throw;
    }

    public void Dispose()
    {
        grabbable.OnStartGrab -= StartGrab;
        grabbable.OnEndGrab -= EndGrab;
        throwable.OnThrown -= Throw;
    }

    private void StartGrab(IEntity prop, IEntity by)
    {
        SetLoose(false);
        rigidbody.Velocity = Vector3.Zero;
    }

    private void EndGrab(IEntity prop) => SetLoose(true);

    // Left to gravity without its collider it would sink into the road, and gather speed for as long as it is held.
    private void SetLoose(bool isLoose)
    {
        collider.IsEnabled = isLoose;
        rigidbody.UseGravity = isLoose;
        grabbable.SetCanBeGrabbed(isLoose);
    }

    private void Throw(Vector3 direction, DamageData data)
    {
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AddForce(direction * force);
    }
}
