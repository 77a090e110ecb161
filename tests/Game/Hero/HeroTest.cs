using Content.City;
using Game.Foundation.Entities;
using Game.Foundation.Vitality;
using Game.Hero.Tentacles;

namespace Tests.Game.Hero;

/// <summary>A test with the hero standing on an open square, facing east.</summary>
public abstract class HeroTest : IDisposable
{
    protected static readonly Vector3 Square = CityPlaces.BruteArena.Centre;

    protected HeroTest() => Bot.UnlockSkills().Start().PlaceHero(Square, facing: Square + Vector3.Right);

    protected Bot Bot { get; } = new();

    public void Dispose()
    {
        Bot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float HealthOf(IEntity entity) => entity.GetComponent<IHealth>().CurrentHealth;

    protected T Part<T>()
        where T : class => Bot.Hero.GetComponent<T>();

    protected Tentacle TentacleOf(TentacleType type) =>
        Bot.Hero.Transform.FindAll<Tentacle>().Single(tentacle => tentacle.Type == type);

    /// <summary>A sturdy bandit who just stands there, some metres to the hero's right and ahead of him.</summary>
    protected IEntity Dummy(float right, float ahead)
    {
        var dummy = Bot.SpawnBandit(EntityType.BanditBoss, new Vector2(right, ahead), attacks: false);
        Bot.Frames(2);
        return dummy;
    }
}
