/*
 * Handles what follows a hit by the web projectile. OnDamage shows the impact on whatever was
 * struck, but only an entity with an Octopus component is stunned, wrapped and animated. GetOutWeb
 * then runs on by itself and breaks the cocoon animation after a delay. Construct must supply both
 * factories before the first hit.
 */
using Game.Bosses.Behaviours.Shooting;
using Game.Combat.Effects;
using Game.Foundation.Sounds;
using Game.Hero;
using Game.Hero.Body;
using Platform.Physics;

namespace Game.Bosses.Web;

/// <summary>A ball of silk that wraps the hero in a cocoon and stuns him.</summary>
public sealed class SpiderManWeb(Rigidbody body, WebConfig config) : ShootBullet(body)
{
    private const float Volume = 0.8f;
    private const float CocoonLift = 0.2f;

    private WebHitVFXFactory _hits = null!;
    private WebCocoonVFXFactory _cocoons = null!;

    public void Construct(WebHitVFXFactory hits, WebCocoonVFXFactory cocoons) => (_hits, _cocoons) = (hits, cocoons);

    protected override void OnDamage(IEntity victim, Vector3 point)
    {
        SpawnHit(point);
        if (!victim.TryGetComponent<Octopus>(out var octopus))
        {
            return;
        }
        octopus.Stun(config.StunDuration);
        var cocoon = _cocoons.Spawn();
        cocoon.Duration = config.StunDuration;
        // Parented first, because the local position and rotation set next are relative to the
        // body, which the cocoon then follows.
        cocoon.Transform.SetParent(victim.GetComponent<BodyMover>().Transform);
        cocoon.Transform.LocalPosition = Vector3.Up * CocoonLift;
        cocoon.Transform.LocalRotation = Quaternion.Identity;
        cocoon.DespawnAfterEmit();
        var animator = victim.GetComponent<CharacterAnimator>();
        animator.GetInWeb();
        // Not awaited, so OnDamage returns at once. DelayToGetOut counts from here, apart from the
        // stun: with a stun of 3 and a delay of 2, he starts to break free a second before it
        // ends.
        GetOutWeb(victim, animator).Forget();
    }

    // Outlives the projectile, which is spent by now.
    private async Task GetOutWeb(IEntity victim, CharacterAnimator animator)
    {
        await Wait.Seconds(config.DelayToGetOut);
        // The victim may have been destroyed during the wait.
        if (victim.Transform.Exists)
        {
            await animator.GetOutWebAsync(false);
            SpawnHit(victim.Center.Position);
        }
    }

    private void SpawnHit(Vector3 position)
    {
        _hits.SpawnAt(position).DespawnAfterEmit();
        AudioManager.OneShotPlaySFX3D(position, AudioManager.Clips.SpidermanShot, Volume);
    }
}

/// <param name="StunDuration">Seconds for which the hero's controls are ignored.</param>
/// <param name="DelayToGetOut">Seconds before he begins to break free.</param>
public sealed record WebConfig(float StunDuration, float DelayToGetOut);
