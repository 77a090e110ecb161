/*
 * Scales the length of the particles by the hero's speed on each update. The hero is looked up
 * once at the start; without him the particles are not played and the length stays at zero.
 */
using Game.Hero.Moving;
using Platform.Particles;

namespace Game.Hero.Cameras;

/// <summary>Streaks round the edge of the view that grow with the hero's speed.</summary>
public sealed class SpeedLines(ParticleSystem particles) : Component, IUpdate
{
    private const float FullLengthVelocity = 0.8f;

    private IOctopusService _octopusService = null!;
    private CharacterHorizontalMover? _mover;
    private float _maxSize;

    public void Construct(IOctopusService octopusService) => _octopusService = octopusService;

    /// <summary>
    /// Speed counts only up to 0.8, so a full length of 5 gives 2.5 at half speed and never more
    /// than 4.
    /// </summary>
    public void Update() =>
        particles.LengthMultiplier = _maxSize * MathF.Min(_mover?.VelocityNormalized ?? 0f, FullLengthVelocity);

    protected override void WhenStarted()
    {
        if (_octopusService.TryGet(out var hero))
        {
            _mover = hero.GetComponent<CharacterHorizontalMover>();
            (_maxSize, particles.LengthMultiplier) = (particles.LengthMultiplier, 0f);
            particles.Play();
        }
    }
}
