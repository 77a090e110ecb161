/*
 * Passes the hero's grab target from GrabController to the marker service: a prop is followed, and
 * another kind of entity, or no target, hides the marker.
 */
using Game.Hero;
using Game.Hero.Attacks;

namespace Game.Interface.TargetMarking;

/// <summary>Points the marker at the hero's grab target while that is a prop.</summary>
public sealed class TargetMarkerController(ITargetMarkerService marker, IOctopusService octopusService)
    : IInitializable,
        IDisposable
{
    private GrabController? _grabController;

    public void Initialize()
    {
        _grabController = octopusService.Get().GetComponent<GrabController>();
        _grabController.OnTargetChanged += OnTargetChanged;
    }

    public void Dispose() => _grabController?.OnTargetChanged -= OnTargetChanged;

    private void OnTargetChanged(IEntity? target)
    {
        // A null target gives a null Kind, which is not Props, so letting go hides the marker too.
        if (target?.Kind == EntityType.Props)
        {
            marker.SetTarget(target);
        }
        else
        {
            marker.Hide();
        }
    }
}
