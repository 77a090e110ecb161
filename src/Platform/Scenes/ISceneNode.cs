namespace Platform.Scenes;

/// <summary>An object of the scene, or something that sits on one.</summary>
public interface ISceneNode
{
    Transform Transform { get; }
}

/// <summary>Builds a fresh object tree outside the scene and returns its root, or a component of the root.</summary>
public delegate T Template<out T>()
    where T : ISceneNode;
