/*
 * Runs a capsule's mouth as a polled loop: the hero's entry starts a watch that looks into his
 * right arm, then his left, until he leaves. A load that the current task accepts is let go by the
 * arm, flown along the effect's path and followed by the gulp. Only when the gulp ends does
 * OnSucked fire, and the capsule service counts the load then. _movingToCapsule covers the flight
 * and the effect's InProgress the gulp, which together keep loads from overlapping.
 */
using Game.Foundation.Sounds;
using Game.Foundation.Triggers;
using Game.Hero;
using Game.Hero.Tentacles;
using Platform.Ui;

namespace Game.World.Capsules;

/// <summary>While the hero stands at its mouth, takes what its task asks for out of his arms, one load at a time.</summary>
public sealed class VacuumCapsule(
    EntityTrigger entityTrigger,
    SuctionEffect suctionEffect,
    IOctopusService octopusService,
    IEntity entity,
    IVacuumCapsuleService vacuumCapsuleService,
    VacuumCapsuleGUI vacuumCapsuleGUI,
    CapsuleColorChanger capsuleColorChanger,
    CapsuleIconChanger capsuleIconChanger,
    GulpShot gulpShot
) : IInitializable, IDisposable
{
    private const float WatchSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;

    private readonly Cancellation _watch = new();
    private bool _movingToCapsule;
    /// <summary>
    /// While false, the watch goes on turning but takes nothing, so a capsule switched on again
    /// with the hero still at its mouth resumes at the next check.
    /// </summary>
    private bool _active = true;

    /// <summary>A load has been swallowed. Carries the capsule's own entity.</summary>
    public event Action<IEntity>? OnSucked;

    public string Id { get; private set; } = "";
    public IEntity Entity => entity;
    public Sprite? GetRewardIcon { get; private set; }

    /// <summary>
    /// The ground under the funnel, where its catch reaches furthest: a hero who walks at it from any side slides round
    /// the plinth into the catch, where one who walks at the tank from behind stands against it and nothing happens.
    /// </summary>
    public Vector3 CatchPlace => entityTrigger.Transform.Position;

    private TentaclesManager Tentacles => octopusService.Get().GetComponent<TentaclesManager>();

    public void Initialize()
    {
        entityTrigger.OnEnter += Enter;
        entityTrigger.OnExit += Exited;
        suctionEffect.OnComplete += AddProgress;
        ShowNormal();
    }

    public void Dispose()
    {
        entityTrigger.OnEnter -= Enter;
        entityTrigger.OnExit -= Exited;
        suctionEffect.OnComplete -= AddProgress;
        _watch.Cancel();
        gulpShot.Hide();
    }

    public void SetId(string id) => Id = id;

    public void SetActive(bool active) => _active = active;

    public void SetRewardIcon(Sprite icon)
    {
        GetRewardIcon = icon;
        vacuumCapsuleGUI.SetRewardIcon(icon);
    }

    public void SetProgress(string text, float fill) => vacuumCapsuleGUI.UpdateProgress(text, fill);

    private void AddProgress()
    {
        gulpShot.Hide();
        OnSucked?.Invoke(entity);
    }

    private void Enter(IEntity visitor)
    {
        if (visitor.IsHero)
        {
            WatchAsync(_watch.Renew()).Forget();
        }
    }

    private void Exited(IEntity visitor)
    {
        if (visitor.IsHero)
        {
            // Stops further checks only. The token does not reach SwallowAsync, so a load already
            // in flight is still swallowed and counted.
            _watch.Cancel();
            ShowNormal();
        }
    }

    private async Task WatchAsync(CancellationToken token)
    {
        // Checks before it waits: a hero who enters at 0 s is looked at then, at 0.5 s, at 1 s and
        // so on until the wait gives false.
        do
        {
            if (_active && !_movingToCapsule && !suctionEffect.InProgress && !TrySwallow(TentacleType.RightArm))
            {
                TrySwallow(TentacleType.LeftArm);
            }
        } while (await Wait.Seconds(WatchSeconds, token).Quietly());
    }

    private bool TrySwallow(TentacleType arm)
    {
        if (Tentacles.GetGrabbing(arm) is not { } load)
        {
            return false;
        }

        if (!vacuumCapsuleService.IsTarget(Id, load))
        {
            // The wrong signs last until a load is accepted or the hero leaves. If the right arm
            // holds a wrong load and the left a fitting one, the left's turn follows at once and
            // ShowNormal clears them.
            capsuleColorChanger.SetWrongColor();
            capsuleIconChanger.SetWrongIcon();
            return false;
        }

        SwallowAsync(load, arm).Forget();
        ShowNormal();
        return true;
    }

    private async Task SwallowAsync(IEntity load, TentacleType arm)
    {
        Tentacles.FreeGrabbable(arm);
        // Set before the first await: the flight takes 0.8 s, so the check at 0.5 s could
        // otherwise take a second load.
        _movingToCapsule = true;
        // The second point of the path serves as the mouth, so EnterPath needs at least two.
        gulpShot.Show(octopusService.Get().Transform, suctionEffect.EnterPath[1].Position);
        AudioManager.OneShotPlaySFX3D(suctionEffect.Transform.Position, AudioManager.Clips.VacuumStart);
        await EntityToCapsuleMover.Move(
            load,
            [.. suctionEffect.EnterPath.Select(point => point.Position)],
            FlightSeconds
        );
        suctionEffect.Play();
        _movingToCapsule = false;
    }

    private void ShowNormal()
    {
        capsuleColorChanger.SetNormalColor();
        capsuleIconChanger.SetNormalIcon();
    }
}
