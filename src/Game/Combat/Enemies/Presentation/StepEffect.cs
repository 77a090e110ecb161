/*
 * Listens for the two leg events of the walking clips and plays a sound, dust and a crack at the
 * foot that landed. Construct has to supply the factories before the first step.
 */
using Game.Combat.Effects;
using Game.Foundation.Effects;
using Game.Foundation.Sounds;
using Platform.Animation;

namespace Game.Combat.Enemies.Presentation;

/// <summary>The thud, dust and crack of a heavy enemy's footsteps.</summary>
public sealed class StepEffect(Animator animator, Transform leftLeg, Transform rightLeg) : Component
{
    private const float Volume = 0.3f;

    private VFXFactory _dust = null!;
    private CrackVFXFactory _cracks = null!;

    public void Construct(StepVFXFactory dust, CrackVFXFactory cracks) => (_dust, _cracks) = (dust, cracks);

    protected override void WhenCreated()
    {
        // The lambda reads the leg's position when the event fires, not when it is registered.
        animator.AddListener(EnemyAnimatorKeys.LeftLeg, () => Step(leftLeg.Position));
        animator.AddListener(EnemyAnimatorKeys.RightLeg, () => Step(rightLeg.Position));
    }

    private void Step(Vector3 point)
    {
        // The listeners stay registered while the component is disabled, so this check is what
        // silences it.
        if (IsEnabled)
        {
            AudioManager.OneShotPlaySFX3D(point, AudioManager.Clips.OctopusStep, Volume);
            _dust.SpawnAt(point).Transform.Forward = Vector3.Up;
            _cracks.SpawnStep(point, Vector3.Up);
        }
    }
}
