using Game.Hero;
using Platform.Ui;

namespace Game.Interface.Maps;

/// <summary>The city's picture scrolling under a fixed arrow, with +x up and +z to the left.</summary>
public sealed class MiniMap : Widget, IUpdate
{
    private readonly Dictionary<string, MiniMapIcon> _icons = [];
    private Vector3 _redCircleWorldPoint;

    /// <summary>The world's x and z at the corners of the picture.</summary>
    public required Vector2 CityMinPoint { get; init; }

    public required Vector2 CityMaxPoint { get; init; }

    /// <summary>At the origin of the picture's parent, pointing left when it is not turned.</summary>
    public required RectTransform PlayerIcon { get; init; }

    /// <summary>Pivoted at its bottom right, which shows <see cref="CityMinPoint"/>.</summary>
    public required RectTransform Map { get; init; }

    /// <summary>As wide as the picture at scale 1.</summary>
    public required RectTransform RedCircle { get; init; }

    public required Template<MiniMapIcon> IconTemplate { get; init; }
    public required Transform ParentForIcons { get; init; }

    /// <summary>How far an icon may be from the arrow, in canvas units.</summary>
    public required float Radius { get; init; }

    public PlayerLocation? Player { get; set; }

    private Vector2 Extent => CityMaxPoint - CityMinPoint;

    public void ShowRedCircle(Vector3 point, float radius)
    {
        _redCircleWorldPoint = point;
        RedCircle.SetActive(true);
        RedCircle.LocalScale = new Vector3(2f * radius / Extent.Y);
        RedCircle.AnchoredPosition = MapPoint(point);
    }

    public void HideRedCircle() => RedCircle.SetActive(false);

    public void AddIcon(string id, Vector3 point, Sprite sprite, Color color)
    {
        RemoveIcon(id);
        var icon = _icons[id] = IconTemplate();
        icon.Setup(point, sprite, color);
        icon.Transform.SetParent(ParentForIcons, keepWorldPose: false);
        Place(icon);
    }

    public void RemoveIcon(string id)
    {
        if (_icons.Remove(id, out var icon))
        {
            icon.Transform.Destroy();
        }
    }

    public void SetActiveAllIcons(bool active)
    {
        foreach (var icon in _icons.Values)
        {
            icon.Transform.SetActive(active);
        }
    }

    public void Update()
    {
        if (Player is null)
        {
            return;
        }

        var player = Player.Transform;
        PlayerIcon.SetAngle(-player.Forward.Yaw);
        Map.AnchoredPosition = -OffsetOf(player.Position);
        RedCircle.AnchoredPosition = MapPoint(_redCircleWorldPoint);
        foreach (var icon in _icons.Values)
        {
            Place(icon);
        }
    }

    private void Place(MiniMapIcon icon)
    {
        var point = MapPoint(icon.WorldPosition);
        icon.RectTransform.AnchoredPosition = point.Length() > Radius ? point.Normalized() * Radius : point;
    }

    private Vector2 MapPoint(Vector3 world) => Map.AnchoredPosition + OffsetOf(world);

    private Vector2 OffsetOf(Vector3 world)
    {
        var shares = (world.XZ - CityMinPoint) / Extent;
        return new Vector2(-shares.Y, shares.X) * Map.Size;
    }
}
