/*
 * Turns a hit into a pooled label on the canvas. Initialize must run before Show, as it creates
 * the view and the pool. Show drops hits without damage or a living target, projects a point above
 * the target and hands the label its pool, to which it returns by itself.
 */
using Game.Foundation.Cameras;
using Game.Foundation.Views;

namespace Game.Combat.DamageNumbers;

/// <summary>Shows each hit as a number that floats up from its victim.</summary>
public sealed class DamageViewController(
    IUserInterface userInterface,
    Template<DamageView> viewTemplate,
    ICameraService cameraService,
    Scope scope
) : IInitializable
{
    private DamageView _damageView = null!;
    private Pool<DamageViewText> _textsPool = null!;

    public void Initialize()
    {
        _damageView = userInterface.SpawnToCanvas(viewTemplate, DrawingLayer.WorldPins);
        _textsPool = new Pool<DamageViewText>(() => scope.Instantiate(_damageView.TextTemplate, _damageView.ViewRect));
    }

    public void Show(float damage, IEntity? target) => Show(damage, target, Color.White);

    public void Show(float damage, IEntity? target, Color color)
    {
        if (damage <= 0f || target is not { Transform.Exists: true })
        {
            return;
        }

        // A point behind the camera projects, mirrored, onto the screen.
        var point = cameraService.MainCamera.WorldToScreen(target.Transform.Position + Vector3.Up);
        if (point.Z > 0f)
        {
            var label = _textsPool.Spawn();
            // Must come before Setup, which reads this position to work out where the label drifts
            // to.
            label.RectTransform.AnchoredPosition = _damageView.ViewRect.ScreenToLocal(point.AsVector2());
            label.Setup(damage, color, _textsPool);
        }
    }
}
