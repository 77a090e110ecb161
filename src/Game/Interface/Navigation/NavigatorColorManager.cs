using System.ComponentModel.DataAnnotations;

namespace Game.Interface.Navigation;

/// <summary>Hands out colours in turn, so that a mission's pointer and its icon on the minimap share one.</summary>
public sealed class NavigatorColorManager(NavigatorConfig config)
{
    private int _colorId;

    public Color DefaultColor => config.Colors[0];
    public Color CapsuleColor => config.CapsuleColor;

    public Color GetCurrent() => config.Colors[_colorId];

    public Color GetNext() => config.Colors[_colorId = (_colorId + 1) % config.Colors.Count];
}

/// <param name="Colors">The first is the default.</param>
public sealed record NavigatorConfig([property: MinLength(1)] IReadOnlyList<Color> Colors, Color CapsuleColor);
