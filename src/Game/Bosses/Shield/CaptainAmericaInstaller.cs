using Game.Bosses.Spawning;
using Game.Combat.Enemies.Presentation;

namespace Game.Bosses.Shield;

/// <summary>Adds the shield, and the animations that go with it, to a boss's scope.</summary>
public sealed class CaptainAmericaInstaller(
    BigBossConfig config,
    BigBossPoints points,
    CaptainAmericaObjectConfig objectConfig
) : BigBossInstaller(config, points)
{
    public override void InstallBindings(Binder binder)
    {
        base.InstallBindings(binder);
        binder.BindInstance(objectConfig);
        binder.BindComponent<CaptainAmericaAnimator>();
        binder.Bind<EnemySoundController>();
    }
}

/// <summary>The parts of the shield boss's body that its behaviours need.</summary>
public sealed record CaptainAmericaObjectConfig(CaptainAmericaShield Shield);
