using Game.Foundation.Analytics;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Interface.Death;
using Game.Interface.HealthBars;
using Game.Missions.Level;
using Platform.Kits;
using Platform.Tweening;

namespace Game.Missions.PlayerHealth;

/// <summary>
/// The hero's health rules: he cannot die until the first boss has been met, is offered a revival or a refill for an
/// advert after that, and heals after a quiet spell.
/// </summary>
public sealed class OctopusHealthController(
    IOctopusService octopusService,
    IPlayerHealthBar healthBar,
    IDeathWindowService deathWindow,
    IPauseService pause,
    ILevelStarter levelStarter,
    IMissionsService missions,
    string firstMeetingId,
    GameAnalytic analytic
) : IInitializable, IDisposable
{
    private const float ProtectedFloor = 0.3f;
    private const float LowHealth = 0.2f;
    private const float TimeOfferInterval = 180f;
    private const float QuietSeconds = 15f;
    private const float RegenerationStep = 0.05f;
    private const float RegenerationInterval = 0.5f;

    private IHealth _health = null!;
    private DeathWindowType? _showed;
    private bool _blockingMissionsCompleted;
    private float _lastTimeOffer = float.NegativeInfinity;
    private Action? _regenerate;

    public void Initialize()
    {
        var hero = octopusService.Get();
        _health = hero.GetComponent<IHealth>();
        healthBar.SetPlayer(hero);
        CheckProtection(null);
        _health.OnChanged += OnHealthChanged;
        missions.OnComplete += CheckProtection;
        pause.OnPause += StopRegeneration;
        deathWindow.OnClaimed += OnClaimed;
        deathWindow.OnClosed += OnClosed;
    }

    public void Dispose()
    {
        StopRegeneration();
        _health?.OnChanged -= OnHealthChanged;
        missions.OnComplete -= CheckProtection;
        pause.OnPause -= StopRegeneration;
        deathWindow.OnClaimed -= OnClaimed;
        deathWindow.OnClosed -= OnClosed;
    }

    private void CheckProtection(IMission? completed) =>
        _blockingMissionsCompleted |= missions.IsTutorialComplete && missions.IsComplete(firstMeetingId);

    private void OnHealthChanged(float amount)
    {
        if (_showed is not null)
        {
            return;
        }

        if (!_blockingMissionsCompleted && _health.HealthNormalized < ProtectedFloor)
        {
            _health.RestoreHealth();
        }
        else if (!_health.IsAlive)
        {
            Offer(DeathWindowType.Revive, HapticPreset.SoftImpact);
        }
        else if (_health.HealthNormalized < LowHealth && GameTime.Now - _lastTimeOffer > TimeOfferInterval)
        {
            _lastTimeOffer = GameTime.Now;
            Offer(DeathWindowType.RestoreHealth, HapticPreset.RigidImpact);
        }
        else
        {
            RegenerateIn(QuietSeconds);
        }
    }

    private void Offer(DeathWindowType type, HapticPreset haptic)
    {
        _showed = type;
        pause.Pause(PauseHolder.DeathWindow);
        Haptics.Play(haptic);
        deathWindow.Show(type);
    }

    private void OnClaimed()
    {
        var (reward, reason) = _showed == DeathWindowType.Revive ? ("Revive", "Death") : ("Restore hp", "Low health");
        _health.RestoreHealth();
        Resume();
        analytic.RewardReceived(reward, reason, reward, forAds: true);
    }

    private void OnClosed()
    {
        if (_showed == DeathWindowType.Revive)
        {
            levelStarter.Restart(() => _showed = null);
        }
        else if (_health.IsAlive)
        {
            Resume();
        }
        else
        {
            // A pause holds the enemies but not a blast or a car, which can kill him behind the window.
            Offer(DeathWindowType.Revive, HapticPreset.SoftImpact);
        }
    }

    private void Resume()
    {
        pause.Resume(PauseHolder.DeathWindow);
        _showed = null;
    }

    private void RegenerateIn(float seconds)
    {
        StopRegeneration();
        Tweens.After(seconds, _regenerate ??= Regenerate).SetTag(this);
    }

    private void StopRegeneration() => Tweens.Kill(this);

    private void Regenerate()
    {
        if (_health.HealthNormalized >= 1f)
        {
            return;
        }

        // The step is itself a change of health, so it has just asked for a quiet spell or opened an offer.
        _health.AddHealthNormalized(RegenerationStep);
        if (_showed is null)
        {
            RegenerateIn(RegenerationInterval);
        }
    }
}

/// <summary>Binds the hero's health rules, which must start after the hero and his health bar.</summary>
/// <param name="firstMeetingId">The mission that, with the tutorial, ends the time in which he cannot die.</param>
public sealed class PlayerHealthInstaller(string firstMeetingId) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<OctopusHealthController>(firstMeetingId);
}
