using Game.Foundation.StateMachines;
using Platform.Physics;

namespace Game.Hero.Tentacles.States;

/// <summary>Takes a fresh grenade into the claw and tosses it up, spinning.</summary>
public sealed class TentacleGrenadeState(Tentacle tentacle, HandRotator handRotator, Rigidbody hero)
    : TentacleCarryingState(tentacle, handRotator),
        IInputState<IEntity>
{
    private const float TossSeconds = 0.1f;
    private const float TossForce = 20f;
    private const float MaxSpin = 10f;

    public void Enter(IState? previous, IEntity grenade)
    {
        Enter(previous);
        Carry(grenade).StartFollowForTentacle(Hand.Transform);
        Tentacle.StartRoutine(Toss());
    }

    private IEnumerator<Wait> Toss()
    {
        Whip(0.5f);
        LookAlong(true);
        Whip(0.5f);
        yield return Pose(End.LocalPosition + Vector3.Up, Middle.LocalPosition + Vector3.Down * 0.5f, TossSeconds);

        if (Release()?.GetComponent<Rigidbody>() is { } body)
        {
            // It travels on with him, or the arm that catches it would have to reach back down the street.
            body.Velocity = hero.Velocity;
            body.AddForce(Vector3.Up * TossForce);
            body.AngularVelocity = new Vector3(Spin(), Spin(), Spin());
        }

        Tentacle.ToIdle();

        static float Spin() => Chance.Range(-MaxSpin, MaxSpin);
    }
}
