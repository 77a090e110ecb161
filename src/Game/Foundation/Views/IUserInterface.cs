using Platform.Ui;

namespace Game.Foundation.Views;

/// <summary>Spawns views on the screen canvas, each behind those that are there already.</summary>
public interface IUserInterface
{
    /// <summary>Null until the first spawn.</summary>
    RectTransform? Canvas { get; }

    /// <summary>For a view that fills the screen.</summary>
    T SpawnToCanvas<T>(Template<T> template)
        where T : ISceneNode;

    /// <summary>For an element that keeps its own size and place.</summary>
    T SpawnElementToCanvas<T>(Template<T> template)
        where T : ISceneNode;
}
