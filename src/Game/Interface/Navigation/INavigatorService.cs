using Platform.Ui;

namespace Game.Interface.Navigation;

/// <summary>Pointers on the screen to places that the player should find.</summary>
public interface INavigatorService
{
    /// <summary>Adding a description again shows and recolours its pointer.</summary>
    void Add(PointerTargetDescription description);

    void Remove(PointerTargetDescription description);

    void ShowAll();

    void HideAll();
}

/// <summary>What a pointer points to. Each instance is a pointer of its own, whatever it holds.</summary>
public sealed class PointerTargetDescription(
    Vector3 target,
    Vector3 offset,
    Sprite? icon,
    bool tellDistance,
    bool colored
)
{
    public Vector3 Target { get; set; } = target;

    /// <summary>Moves the pointer on the screen, but not the point that the distance is measured to.</summary>
    public Vector3 Offset => offset;

    /// <summary>Null keeps the pointer's usual icon.</summary>
    public Sprite? Icon => icon;

    public bool TellDistance => tellDistance;

    /// <summary>Whether it takes the current mission colour rather than the default.</summary>
    public bool Colored => colored;
}
