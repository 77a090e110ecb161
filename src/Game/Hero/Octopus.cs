using Game.Foundation.Controls;
using Game.Hero.Body;
using Game.Hero.Tentacles;

namespace Game.Hero;

/// <summary>The hero's root: it marks him out from other entities, hides him for a ride and can be stunned.</summary>
public sealed class Octopus : Component, IUpdate
{
    private IInputService _inputService = null!;
    private BodyMover _bodyMover = null!;
    private TentaclesManager _tentaclesManager = null!;
    private float _stunTime;

    public Vector3 Position => Transform.Position;

    public void Construct(IInputService inputService, BodyMover bodyMover, TentaclesManager tentaclesManager) =>
        (_inputService, _bodyMover, _tentaclesManager) = (inputService, bodyMover, tentaclesManager);

    public void Update()
    {
        if (_stunTime > 0f && (_stunTime -= GameTime.Delta) <= 0f)
        {
            _inputService.Unlock(InputHolder.Stun);
        }
    }

    public void SetActive(bool isActive)
    {
        Transform.SetActive(isActive);
        _bodyMover.SetActive(isActive, activeRig: true);
        if (isActive)
        {
            _tentaclesManager.MoveLegsToNewPoint();
        }
    }

    /// <summary>Takes away every control but the look for some seconds.</summary>
    public void Stun(float duration)
    {
        _stunTime = duration;
        _inputService.Lock(InputHolder.Stun, InputLock.Moves);
    }
}
