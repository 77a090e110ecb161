using Game.Bosses.Spawning;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Hits;
using Game.Foundation.Sounds;

namespace Game.Bosses.Web;

/// <summary>The web boss fights with shared behaviours, and only has a voice of her own.</summary>
public sealed class WebBossInstaller(BigBossConfig config, BigBossPoints points) : BigBossInstaller(config, points)
{
    public override void InstallBindings(Binder binder)
    {
        base.InstallBindings(binder);
        binder.Bind<WebBossSoundController>();
    }
}

/// <summary>She shrieks when she is caught or thrown, and takes blows in silence.</summary>
public sealed class WebBossSoundController(
    IDamageable damageable,
    IThrowable throwable,
    IGrabbable grabbable,
    IEntity entity
) : EnemySoundController(damageable, throwable, grabbable, entity)
{
    protected override void PlayDamaged() { }

    protected override void PlayGrabbed() => PlayThrown();

    protected override void PlayThrown() => Play(AudioManager.Clips.ScreamFemale);
}
