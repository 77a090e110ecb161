using Game.Bosses.Spawning;

namespace Game.Bosses.Flyer;

/// <summary>Adds flight, a rocket launcher and a metallic voice to a boss's scope.</summary>
public sealed class IronManInstaller(BigBossConfig config, BigBossPoints points, IronManObjectConfig objectConfig)
    : BigBossInstaller(config, points)
{
    public override void InstallBindings(Binder binder)
    {
        base.InstallBindings(binder);
        binder.Bind<IronManMovement>();
        binder.BindComponent<IronManAnimator>();
        binder.BindInstance(objectConfig);
        binder.Bind<IronManSoundController>();
    }
}
