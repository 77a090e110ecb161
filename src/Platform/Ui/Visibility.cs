namespace Platform.Ui;

/// <summary>
/// What the painter leaves out of the picture. Whatever is to be seen as there, such as the window in front, is judged by
/// this rule, so that nothing the player cannot see can act as if it were shown.
/// </summary>
public static class Visibility
{
    /// <summary>Fainter than this, a node and everything below it, or a graphic, are not drawn.</summary>
    public const float FaintestAlpha = 0.004f;

    /// <summary>The opacity that a node passes to its children, given what its parents passed to it.</summary>
    public static float AlphaOf(Transform node, float inherited) => inherited * (node.Find<CanvasGroup>()?.Alpha ?? 1f);

    /// <summary>Whether the painter skips a node and everything below it.</summary>
    /// <param name="alpha">The node's own opacity, its parents' included.</param>
    public static bool Hides(Transform node, float alpha) =>
        !node.IsActiveSelf || alpha < FaintestAlpha || node.WorldScale.X == 0f;

    /// <summary>Whether the painter draws a graphic on a node that it does not skip.</summary>
    public static bool Shows(Graphic graphic) => graphic.IsEnabled && graphic.Color.A >= FaintestAlpha;

    /// <summary>
    /// Whether anything of a node of a live screen canvas is drawn: the painter reaches it, through its parents' fades and
    /// scales, and draws a graphic on it or below it.
    /// </summary>
    public static bool IsDrawn(Transform node)
    {
        if (!node.IsActive)
        {
            return false;
        }

        // A group's opacity lies between 0 and 1, so a node is as faint as all its parents' opacities together make it.
        var alpha = 1f;
        var root = node;
        for (var level = node.Parent; level is not null; level = level.Parent)
        {
            alpha = AlphaOf(level, alpha);
            root = level;
        }

        return root.Find<Canvas>() is { IsEnabled: true } && Paints(node, alpha);
    }

    private static bool Paints(Transform node, float alpha)
    {
        alpha = AlphaOf(node, alpha);
        if (Hides(node, alpha))
        {
            return false;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic graphic && Shows(graphic))
            {
                return true;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Paints(node.Children[i], alpha))
            {
                return true;
            }
        }

        return false;
    }
}
