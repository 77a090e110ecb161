using Platform.Ui;

namespace Game.Interface.Maps;

/// <summary>A place on the minimap: a symbol on a coloured disc.</summary>
public sealed class MiniMapIcon(Image icon, Image background) : Widget
{
    public Vector3 WorldPosition { get; private set; }

    public void Setup(Vector3 worldPosition, Sprite sprite, Color color) =>
        (WorldPosition, icon.Sprite, background.Color) = (worldPosition, sprite, color);
}
