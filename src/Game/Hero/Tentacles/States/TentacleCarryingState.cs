using Game.Combat.Hits;
using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>An arm with something in its claw. However the state ends, the load is handed on or let go.</summary>
public abstract class TentacleCarryingState(Tentacle tentacle, HandRotator handRotator)
    : TentacleState(tentacle, handRotator)
{
    /// <summary>Null once it has been let go, or has vanished.</summary>
    protected Load? Load { get; private set; }

    public override void Exit(IState next)
    {
        base.Exit(next);
        if (HandsLoadTo(next))
        {
            Load?.Forget();
        }
        else
        {
            Load?.Drop();
        }

        Load = null;
    }

    protected virtual bool HandsLoadTo(IState next) => false;

    protected virtual void WhenLoadLost() { }

    protected IGrabbable Carry(IEntity entity)
    {
        Load = new Load(
            entity,
            whenLost: () =>
            {
                Load = null;
                WhenLoadLost();
            }
        );
        return Load.Grabbable;
    }

    /// <summary>Ends the grab for the blow or the throw that follows.</summary>
    /// <returns>What was held, if it still was.</returns>
    protected IEntity? Release()
    {
        var load = Load;
        Load = null;
        load?.Release();
        return load?.Entity;
    }
}
