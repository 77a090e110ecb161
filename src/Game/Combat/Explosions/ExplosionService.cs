using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Sounds;
using Platform.Kits;
using Platform.Physics;

namespace Game.Combat.Explosions;

/// <summary>Finds the throwable entities in range and throws them outwards, sparing any that are held.</summary>
public sealed class ExplosionService(ExplosionConfig config, ExplosionVFXFactory explosionVFXFactory)
    : IExplosionService
{
    /// <summary>The loudest sound of the game: everything else is mixed under a blast.</summary>
    public const float BlastVolume = 1.5f;

    // What a blast may reach at once: a car going up in a street fight with four times its fighters, among their limbs,
    // the traffic and the street furniture.
    private const int CollidersInReach = 2048;
    private const int VictimsInReach = 256;

    // A victim may explode in its turn, so each depth of blasts has lists of its own, kept for the next blast; the first
    // is made with the service.
    private readonly List<(List<Collider> Colliders, List<IEntity> Victims)> _lists =
    [
        (new(CollidersInReach), new(VictimsInReach)),
    ];
    private int _depth;

    public event Action<IReadOnlyList<IEntity>>? OnTargetsDamaged;

    public void Explode(Vector3 at, bool withFX, float strength, IEntity? source)
    {
        if (_depth == _lists.Count)
        {
            _lists.Add(([], []));
        }

        var (colliders, victims) = _lists[_depth++];
        try
        {
            Blast(at, withFX, strength, source, colliders, victims);
        }
        finally
        {
            victims.Clear();
            _depth--;
        }
    }

    private void Blast(
        Vector3 at,
        bool withFX,
        float strength,
        IEntity? source,
        List<Collider> colliders,
        List<IEntity> victims
    )
    {
        if (withFX)
        {
            explosionVFXFactory.SpawnAt(at);
            // The take is drawn apart from the game's chances: blasts sound varied without changing what they throw.
            AudioManager.OneShotPlaySFX3D(at, Chance.Variant(AudioManager.Clips.Explosion), BlastVolume);
        }

        Engine.Current.Physics.OverlapSphere(at, config.Radius, LayerMask.All, colliders);
        foreach (var collider in colliders)
        {
            if (
                collider.Transform.Find<IEntity>() is { } entity
                && entity.TryGetComponent<IThrowable>(out var throwable)
                && !entity.IsHeld
            )
            {
                var direction = Vectors.Direction(at, collider.Transform.Position);
                throwable.Throw(direction * strength, new DamageData(config.Damage, source, entity));
                victims.Add(entity);
            }
        }

        if (victims.Count > 0)
        {
            OnTargetsDamaged?.Invoke(victims);
        }

        Haptics.Play(HapticPreset.MediumImpact);
    }
}
