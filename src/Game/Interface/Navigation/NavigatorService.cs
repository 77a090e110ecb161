using Game.Foundation.Cameras;
using Game.Foundation.Views;
using Game.Hero;
using Platform.Ui;
using Platform.Visuals;

namespace Game.Interface.Navigation;

/// <summary>Keeps each pointer where its point is seen, or at the screen's margin when it is out of view.</summary>
public sealed class NavigatorService(
    Template<Navigator> parentTemplate,
    Template<Pointer> pointerTemplate,
    IUserInterface userInterface,
    Scope scope,
    ICameraService cameraService,
    PlayerLocation player,
    NavigatorColorManager colors
) : INavigatorService, IInitializable, ILateTickable, IDisposable
{
    private readonly Dictionary<PointerTargetDescription, Pointer> _pointers = [];
    private Navigator _navigator = null!;
    private RectTransform _pointersParent = null!;

    public void Initialize()
    {
        _navigator = userInterface.SpawnToCanvas(parentTemplate, DrawingLayer.Pointers);
        _pointersParent = _navigator.RectTransform;
    }

    public void Add(PointerTargetDescription description)
    {
        if (!_pointers.TryGetValue(description, out var pointer))
        {
            _pointers[description] = pointer = scope.Instantiate(pointerTemplate, _pointersParent);
        }

        pointer.Show(description.Colored ? colors.GetCurrent() : colors.DefaultColor, description.Icon);
    }

    public void Remove(PointerTargetDescription description)
    {
        if (_pointers.Remove(description, out var pointer))
        {
            pointer.Transform.Destroy();
        }
    }

    public void ShowAll() => SetActiveAll(true);

    public void HideAll() => SetActiveAll(false);

    public void LateTick()
    {
        var camera = cameraService.MainCamera;
        var frame = _navigator.Frame;
        var (figure, figureRadius) = PlayerOnScreen(camera);
        foreach (var (description, pointer) in _pointers)
        {
            var place = _navigator.Mark(camera, description.Target + description.Offset, pointer.Turn.X, out var turn);
            if (figure is { } body)
            {
                place = KeptOff(place, body, figureRadius, frame, isOnEdge: turn != Vector2.Zero);
            }

            var lifted = _navigator.OutOfCorners(place);
            if (lifted != place && turn == Vector2.Zero)
            {
                // Lifted off its point, it shows the way down to it.
                turn = -Vector2.UnitY;
            }

            place = lifted;

            pointer.Transform.LocalPosition = new Vector3(place, 0f);
            pointer.SetTurn(turn);
            pointer.SetDistance(
                description.TellDistance ? Vector3.Distance(player.Position, description.Target) : null
            );
        }
    }

    public void Dispose()
    {
        _pointersParent?.Destroy();
        _pointers.Clear();
    }

    /// <summary>The middle of the player's figure in the view, and how far from it a pointer's middle must stay.</summary>
    private (Vector2? Middle, float Radius) PlayerOnScreen(Camera camera)
    {
        var centre = player.Position;
        if (
            camera.SeenIn(centre, _pointersParent) is not { } middle
            || camera.SeenIn(centre + camera.Transform.Right * _navigator.Layout.PlayerClearance, _pointersParent)
                is not { } rim
        )
        {
            return (null, 0f);
        }

        return (middle, Vector2.Distance(middle, rim) + _navigator.Layout.PointerRadius);
    }

    // A pointer must not cover the player. One in sight moves out to his rim, the same way round; one held on an edge
    // of the frame slides along it, to the side that it leans to.
    private static Vector2 KeptOff(Vector2 place, Vector2 body, float radius, Rect frame, bool isOnEdge)
    {
        var away = place - body;
        if (away.Length() >= radius)
        {
            return place;
        }

        if (!isOnEdge)
        {
            var way = away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
            return Vector2.Clamp(body + way * radius, frame.Min, frame.Max);
        }

        var isOnSide = place.X <= frame.Min.X + 1f || place.X >= frame.Max.X - 1f;
        var along = isOnSide ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.Dot(away, Vector2.One - along);
        var lean = Vector2.Dot(away, along) < 0f ? -1f : 1f;
        var slid = place + along * (lean * MathF.Sqrt(radius * radius - across * across) - Vector2.Dot(away, along));
        return Vector2.Clamp(slid, frame.Min, frame.Max);
    }

    private void SetActiveAll(bool active)
    {
        foreach (var pointer in _pointers.Values)
        {
            pointer.Transform.SetActive(active);
        }
    }
}
