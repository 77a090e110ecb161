/*
 * Combines two conditions: _activated follows the hero in and out of the trigger, and _active is
 * set from outside through SetActive. A change of either runs Refresh, which shows the panel,
 * effects and decorations only when both hold. SetActive also reaches the capsule itself, so one
 * that is switched off takes no loads either.
 */
using Game.Foundation.Triggers;
using Platform.Particles;

namespace Game.World.Capsules;

/// <summary>Shows a capsule's panel and decorations while the hero is near, unless a mission holds it switched off.</summary>
public sealed class VacuumCapsuleActivator(
    EntityTrigger trigger,
    VacuumCapsuleGUI vacuumCapsuleGUI,
    VacuumCapsule vacuumCapsule,
    IReadOnlyList<ParticleSystem> effects,
    IReadOnlyList<Transform> objects
) : IInitializable, IDisposable
{
    private bool _active = true;
    private bool _activated;

    public void Initialize()
    {
        // Nobody has been noticed yet, so this first pass hides the panel and decorations.
        Refresh();
        trigger.OnEnter += TryActivate;
        trigger.OnExit += TryDeactivate;
    }

    public void Dispose()
    {
        trigger.OnEnter -= TryActivate;
        trigger.OnExit -= TryDeactivate;
    }

    public void SetActive(bool active)
    {
        _active = active;
        vacuumCapsule.SetActive(active);
        Refresh();
    }

    private void TryActivate(IEntity visitor) => Notice(visitor, isNear: true);

    private void TryDeactivate(IEntity visitor) => Notice(visitor, isNear: false);

    private void Notice(IEntity visitor, bool isNear)
    {
        if (visitor.IsHero)
        {
            // Kept up even while switched off, so that SetActive(true) shows the panel at once if
            // the hero is already near.
            _activated = isNear;
            vacuumCapsuleGUI.LookTo(visitor.Transform);
            Refresh();
        }
    }

    private void Refresh()
    {
        var isShown = _active && _activated;
        vacuumCapsuleGUI.SetActive(isShown);
        foreach (var effect in effects)
        {
            if (isShown)
            {
                effect.Play();
            }
            else
            {
                effect.Stop();
            }
        }

        foreach (var decoration in objects)
        {
            decoration.SetActive(isShown);
        }
    }
}
