using Platform.Animation;

namespace Game.World.Pedestrians;

/// <summary>Gives a walker one of several gaits each time that he appears.</summary>
public sealed class AnimatorOverrideSetter(Animator animator, IReadOnlyList<AnimatorController> overrideControllers)
    : Component
{
    public void SetController(AnimatorController controller) => animator.Controller = controller;

    protected override void WhenEnabled()
    {
        if (overrideControllers.Count > 0)
        {
            SetController(Chance.Pick(overrideControllers));
        }
    }
}
