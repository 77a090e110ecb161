namespace Game.World.Props;

/// <summary>Lets missions tidy the city's loose objects.</summary>
public interface IPropsService
{
    /// <summary>Puts every prop back where it stood when the city started.</summary>
    void Reset();

    void ShowAll();

    void HideAll();
}
