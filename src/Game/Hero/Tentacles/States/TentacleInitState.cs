using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>Snaps a tentacle into its idle pose, at the start and for a teleport.</summary>
public sealed class TentacleInitState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig idle)
    : TentacleState(tentacle, handRotator)
{
    public override void Enter(IState? previous)
    {
        End.LocalPosition = idle.EndPointLocalPos;
        Middle.LocalPosition = idle.MiddlePointLocalPos;
    }
}
