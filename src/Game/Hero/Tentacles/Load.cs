using Game.Combat.Hits;

namespace Game.Hero.Tentacles;

/// <summary>Something in a claw, watched in case it is switched off or its grab is ended by another.</summary>
public sealed class Load
{
    private readonly Action _whenLost;

    public Load(IEntity entity, Action whenLost)
    {
        (Entity, Grabbable, _whenLost) = (entity, entity.GetComponent<IGrabbable>(), whenLost);
        Entity.OnDisabled += Vanish;
        Grabbable.OnEndGrab += Slip;
    }

    public IEntity Entity { get; }

    public IGrabbable Grabbable { get; }

    /// <summary>Stops watching it, and leaves it in the claw.</summary>
    public void Forget()
    {
        Entity.OnDisabled -= Vanish;
        Grabbable.OnEndGrab -= Slip;
    }

    /// <summary>Ends the grab, for a blow or a throw that decides what becomes of it.</summary>
    public void Release()
    {
        Forget();
        Grabbable.EndGrab();
    }

    /// <summary>Simply lets it go.</summary>
    public void Drop()
    {
        Forget();
        Grabbable.Free();
        Grabbable.EndGrab();
    }

    private void Vanish(IEntity entity)
    {
        Release();
        _whenLost();
    }

    private void Slip(IEntity entity)
    {
        Forget();
        _whenLost();
    }
}
