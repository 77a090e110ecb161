namespace Game.Interface.Corners;

/// <summary>The view that holds the corners.</summary>
public sealed class GuiPlacementScreen(IReadOnlyList<GuiPlacementView> views) : Component
{
    public void Add(GuiPlacement placement, Transform target) =>
        views.FirstOrDefault(view => view.Placement == placement)?.Add(target);
}

/// <summary>One corner. A mirrored one fills from the right, and mirrors its elements back.</summary>
public sealed class GuiPlacementView(GuiPlacement placement) : Component
{
    public GuiPlacement Placement => placement;

    public void Add(Transform target)
    {
        var scale = target.LocalScale;
        target.SetParent(Transform);
        target.LocalScale = Transform.LocalScale.X < 0f && scale.X > 0f ? scale with { X = -scale.X } : scale;
    }
}
