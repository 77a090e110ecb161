namespace Platform.Scenes;

/// <summary>Hears when a transform, or one above it, is moved, turned or scaled for the first time since its pose was read.</summary>
internal interface IPoseWatcher
{
    void WhenMoved();
}
