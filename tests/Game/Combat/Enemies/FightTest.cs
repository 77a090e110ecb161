/*
 * Gives each fight test a started game of its own and a target at the centre of the square, whose
 * damage goes to a recorder instead of a health. Derived tests place enemies with Spawn, direct
 * them with SetOnTarget and read the outcome from Dummy.Hits.
 */
using Content.City;
using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Vitality;

namespace Tests.Game.Combat.Enemies;

/// <summary>A test on the city's empty market square, with a dummy in the middle that notes the hits it takes.</summary>
public abstract class FightTest : IDisposable
{
    /// <summary>
    /// The property initialisers run before this body, so the game is already started and the
    /// recorder exists when the target is bound to it.
    /// </summary>
    protected FightTest() =>
        Target = Bot.Game.Scope.Instantiate(
            () => Entity.AddTo(new Transform("Dummy"), new InlineInstaller(binder => binder.BindInstance(Dummy))),
            Square + Vector3.Up * 2f,
            Quaternion.Identity
        );

    protected static Vector3 Square => CityPlaces.BruteArena.Centre;

    protected Bot Bot { get; } = new Bot().Start();

    protected IEntity Target { get; }

    protected HitRecorder Dummy { get; } = new();

    public void Dispose()
    {
        Bot.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The offsets are measured from the centre of the square, not from the world's origin.
    /// </summary>
    protected IEntity Spawn(EntityType type, float x = -10f, float z = 0f) =>
        Bot.SpawnEnemy(type, Square + new Vector3(x, 0f, z));

    protected IEntity SetOnTarget(IEntity entity, bool active = true)
    {
        entity.GetComponent<IEnemy>().Attack(Target);
        entity.GetComponent<IEnemy>().SetActiveAttacker(active);
        return entity;
    }

    protected void Hit(IEntity entity, float damage) =>
        entity.GetComponent<IDamageable>().DealDamage(new DamageData(damage, Square, Target, entity));

    protected static float HealthOf(IEntity entity) => entity.GetComponent<IHealth>().CurrentHealth;

    protected static bool IsUp(IEntity entity) => entity.GetComponent<IAttackable>().CanAttacked;

    protected sealed class HitRecorder : IDamageable
    {
        public event Action<DamageData>? OnDamaged;

        /// <summary>
        /// The dummy never dies, so handlers for its death are accepted and dropped.
        /// </summary>
        event Action<DamageData>? IDamageable.OnKilled
        {
            add { }
            remove { }
        }

        public List<(float Time, IEntity Source)> Hits { get; } = [];

        public void DealDamage(DamageData data)
        {
            // Noted before the event is raised, so a listener already finds the hit in the list.
            Hits.Add((GameTime.Now, data.Source!));
            OnDamaged?.Invoke(data);
        }
    }
}
