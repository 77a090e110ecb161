using Game.Foundation.Cameras;
using Game.Foundation.Views;
using Game.Hero;
using Platform.Ui;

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
    private RectTransform _pointersParent = null!;

    public void Initialize()
    {
        _pointersParent = userInterface.SpawnToCanvas(parentTemplate, DrawingLayer.Pointers).RectTransform;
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
        foreach (var (description, pointer) in _pointers)
        {
            var seen = cameraService.MainCamera.WorldToViewport(description.Target + description.Offset);
            pointer.Transform.LocalPosition = _pointersParent.HeldOnScreen(
                seen.Z > 0f ? seen.AsVector2() : -seen.AsVector2()
            );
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

    private void SetActiveAll(bool active)
    {
        foreach (var pointer in _pointers.Values)
        {
            pointer.Transform.SetActive(active);
        }
    }
}

/// <summary>The full-screen view that the pointers move in.</summary>
public sealed class Navigator : Widget;
