/*
 * Runs a grenade from the button press to its release as a timed, cancellable sequence. Pressed
 * checks the cooldown, spawns the grenade in an arm and starts Juggle, which catches it after the
 * toss and throws it. The throw comes back through Thrown, which pushes the body and turns
 * collisions on. An explosion, Clear or disposal ends in ClearGrenade, which cancels the waits and
 * detaches the handlers.
 */
using Game.Combat.Effects;
using Game.Combat.Grenades;
using Game.Combat.Hits;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Foundation.Effects;
using Game.Foundation.Sounds;
using Game.Hero.Tentacles;
using Platform.Kits;
using Platform.Physics;

namespace Game.Hero.Attacks;

/// <summary>Conjures a grenade, tosses it up, catches it and throws it. The button refills between grenades.</summary>
public sealed class GrenadeController(
    TentaclesManager tentacles,
    IInputService inputService,
    GrenadePool grenadePool,
    ICameraService cameraService,
    HitSparksVFXFactory sparks
) : IInitializable, ITickable, IDisposable
{
    private const float CooldownSeconds = 3f;
    private const float ThrowForce = 300f;

    private readonly Cancellation _sequence = new();
    private IEntity? _grenade;
    private bool _attacking;
    /// <summary>
    /// Starts at zero, so the first grenade also has to wait out the full cooldown.
    /// </summary>
    private float _timer;

    public event Action? OnStarted;

    public event Action? OnFinished;

    public void Initialize()
    {
        inputService.OnGrenadePressed += Pressed;
        inputService.FillGrenade(0f);
    }

    public void Dispose()
    {
        inputService.OnGrenadePressed -= Pressed;
        ClearGrenade();
    }

    public void Tick()
    {
        if (_timer < CooldownSeconds)
        {
            _timer += GameTime.Delta;
            inputService.FillGrenade(_timer / CooldownSeconds);
        }
    }

    /// <summary>Stops a throw that is under way and takes the grenade back.</summary>
    public void Clear()
    {
        // Copied first, because ClearGrenade empties the field.
        var grenade = _grenade;
        ClearGrenade();
        if (grenade is not null)
        {
            grenadePool.Despawn(grenade);
        }
    }

    private void Pressed()
    {
        // The cooldown runs from the press, so the 3 seconds include the roughly 0.8 seconds of
        // juggling.
        if (_timer < CooldownSeconds || _attacking)
        {
            return;
        }

        // The last one may still be falling from a roof, and its blast must not cancel this one.
        ClearGrenade();
        _timer = 0f;
        OnStarted?.Invoke();
        _attacking = true;
        inputService.Lock(InputHolder.Grenade, InputLock.Attacks);

        var arm = Arms.PickOne();
        // The arm must let go of what it holds before it takes the grenade.
        tentacles.FreeGrabbable(arm);
        _grenade = grenadePool.Spawn(tentacles.TentacleEndPointPosition(arm));
        // Collisions stay off until the throw turns them on again in Thrown.
        _grenade.GetComponent<Grenade>().SetActiveCollisionDetection(false);
        // If it explodes while still being juggled, this cancels the sequence.
        _grenade.GetComponent<Grenade>().OnExplode += ClearGrenade;
        _grenade.GetComponent<IThrowable>().OnThrown += Thrown;
        tentacles.Grenade(arm, _grenade);
        Juggle(arm, _grenade, _sequence.Renew()).Forget();
    }

    private async Task Juggle(TentacleType arm, IEntity grenade, CancellationToken token)
    {
        try
        {
            AudioManager.OneShotPlaySFX2D(AudioManager.Clips.Beep);
            await Wait.Seconds(0.4f, token);
            // A grenade that has gone inactive is not caught; the check before the throw then
            // finds it missing from the arm and clears up.
            if (grenade.Transform.IsActive)
            {
                tentacles.Grab(arm, grenade);
            }

            await Wait.Seconds(0.2f, token);
            Haptics.Play(HapticPreset.LightImpact);
            AudioManager.OneShotPlaySFX3D(grenade.Transform.Position, AudioManager.Clips.MetalWhoosh, 0.5f);
            cameraService.Shake(4f, 0.25f);
            sparks.SpawnAt(tentacles.TentacleEndPointPosition(arm));

            await Wait.Seconds(0.2f, token);
            if (tentacles.GetGrabbing(arm) == grenade)
            {
                tentacles.Throw(arm);
            }
            else
            {
                // No wait follows, so the cancellation inside Clear is not thrown here and the
                // method runs on to the common ending.
                Clear();
            }
        }
        catch (OperationCanceledException)
        {
            // Cancelled during a wait: the arm is emptied, and the ending below still unlocks the
            // input and announces the finish.
            tentacles.FreeGrabbable(arm);
        }

        _attacking = false;
        inputService.Unlock(InputHolder.Grenade);
        OnFinished?.Invoke();
    }

    private void Thrown(Vector3 force, DamageData damage)
    {
        var body = _grenade!.GetComponent<Rigidbody>();
        // Motion left from the toss and catch would otherwise add to the throw.
        body.Velocity = Vector3.Zero;
        body.AddForce(force * ThrowForce);
        _grenade.GetComponent<Grenade>().SetActiveCollisionDetection(true, damage.Source);
    }

    private void ClearGrenade()
    {
        _sequence.Cancel();
        // The object may have been destroyed already, in which case its components are not
        // touched. The grenade is only forgotten here; returning it to the pool is left to Clear.
        if (_grenade is { Transform.Exists: true })
        {
            _grenade.GetComponent<Grenade>().OnExplode -= ClearGrenade;
            _grenade.GetComponent<IThrowable>().OnThrown -= Thrown;
        }

        _grenade = null;
    }
}
