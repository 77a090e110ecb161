namespace Game.Interface.TargetMarking;

/// <summary>The marker on the prop that a grab would take.</summary>
public interface ITargetMarkerService
{
    /// <summary>Shows the marker on the entity's centre.</summary>
    void SetTarget(IEntity target);

    void Hide();

    /// <summary>Shows it on its last target.</summary>
    void Show();
}
