/*
 * Keeps a dictionary from each highlighted button to the view spawned for it, either a frame or an
 * arrow. Both kinds go through Spawn, which refuses a button that already has an entry, and the
 * stop methods destroy the view and drop the entry.
 */
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.ScreenEffects;

/// <summary>Spawns a view for each highlighted button, and destroys it when the highlight stops.</summary>
public sealed class HighlightButtonService(
    Template<ButtonHighlighter> frameTemplate,
    Template<ArrowHighlighter> arrowTemplate,
    IUserInterface userInterface
) : IHighlightButtonService
{
    private readonly Dictionary<RectTransform, IButtonHighlighter> _spawned = [];

    /// <summary>
    /// Spawn gives null for a button already highlighted, so the side of an arrow already there
    /// does not change.
    /// </summary>
    public void ArrowHighlight(RectTransform target, bool leftSide) =>
        Spawn(arrowTemplate, target, text: null)?.SetSide(leftSide);

    public void Highlight(RectTransform target, string? text = null) => Spawn(frameTemplate, target, text);

    public bool IsHighlighted(RectTransform target) => _spawned.ContainsKey(target);

    public void StopHighlight(RectTransform target)
    {
        if (_spawned.Remove(target, out var view))
        {
            view.DestroyHighlight();
        }
    }

    public void StopHighlightAll()
    {
        foreach (var view in _spawned.Values)
        {
            view.DestroyHighlight();
        }

        // Entries left behind would keep IsHighlighted true, and later highlights of those buttons
        // would be ignored.
        _spawned.Clear();
    }

    private T? Spawn<T>(Template<T> template, RectTransform target, string? text)
        where T : class, IButtonHighlighter
    {
        if (IsHighlighted(target))
        {
            return null;
        }

        var view = userInterface.SpawnToCanvas(template, DrawingLayer.Notices);
        _spawned[target] = view;
        view.Highlight(target, text);
        return view;
    }
}

/// <summary>One highlight on one button.</summary>
public interface IButtonHighlighter : ISceneNode
{
    void Highlight(RectTransform target, string? text);

    /// <summary>
    /// A default body that the implementing views share; it is reached through the interface type,
    /// which the dictionary holds.
    /// </summary>
    void DestroyHighlight() => Transform.Destroy();
}
