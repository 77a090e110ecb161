/*
 * Blends the weight of the arm constraints between a normal value on the ground and a flying one
 * in the air. Move events set _landed; Update then moves the weight towards the matching value and
 * writes it to each constraint. Construct must come before enabling, which subscribes to the move
 * manager.
 */
using Game.Hero.Moving;
using Platform.Animation;

namespace Game.Hero.Body;

/// <summary>Hands the hero's own arms over to his clips while he is off the ground.</summary>
public sealed class ArmConstraint(ArmRigConfig config, Constraint[] constraints) : Component, IUpdate
{
    private CharacterMoveManager _moveManager = null!;
    private bool _landed;
    private float _currentWeight;

    public void Construct(CharacterMoveManager moveManager) => _moveManager = moveManager;

    public void Update()
    {
        var wanted = _landed ? config.NormalWeight : config.FlyingWeight;
        // A steady rate, not a share of the rest: at a WeightSpeed of 2, going from 1 to 0 takes
        // half a second.
        _currentWeight = Scalars.MoveTowards(_currentWeight, wanted, GameTime.Delta * config.WeightSpeed);
        foreach (var constraint in constraints)
        {
            constraint.Weight = _currentWeight;
        }
    }

    protected override void WhenEnabled()
    {
        _moveManager.OnJump += Jumped;
        _moveManager.OnFall += Fell;
        _moveManager.OnLanded += Landed;
        (_landed, _currentWeight) = (true, config.NormalWeight);
    }

    protected override void WhenDisabled()
    {
        _moveManager.OnJump -= Jumped;
        _moveManager.OnFall -= Fell;
        _moveManager.OnLanded -= Landed;
    }

    private void Jumped(float strength) => Fell();

    private void Fell() => _landed = false;

    private void Landed(bool longFalling) => _landed = true;
}
