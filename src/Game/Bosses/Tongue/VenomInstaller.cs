using Game.Bosses.Spawning;

namespace Game.Bosses.Tongue;

/// <summary>Adds the tongue boss's body and voice to a boss's scope.</summary>
public sealed class VenomInstaller(BigBossConfig config, BigBossPoints points) : BigBossInstaller(config, points)
{
    public override void InstallBindings(Binder binder)
    {
        base.InstallBindings(binder);
        binder.BindComponent<VenomAnimator>();
        binder.Bind<VenomSoundController>();
    }
}
