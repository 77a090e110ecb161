using Game.Bosses.Spawning;

namespace Game.Bosses.Brute;

/// <summary>The brute fights with the default tree, and only has a voice of its own.</summary>
public sealed class HulkInstaller(BigBossConfig config, BigBossPoints points) : BigBossInstaller(config, points)
{
    public override void InstallBindings(Binder binder)
    {
        base.InstallBindings(binder);
        binder.Bind<HulkSoundController>();
    }
}
