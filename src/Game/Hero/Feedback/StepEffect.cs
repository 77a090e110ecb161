/*
 * Listens to the steps of all its tentacle movers from creation to destruction, and spawns dust
 * and a crack for each step on a suitable surface.
 */
using Game.Combat.Effects;
using Game.Hero.Tentacles.Stepping;
using Platform.Physics;

namespace Game.Hero.Feedback;

/// <summary>The dust and the crack that a claw leaves where it comes down.</summary>
public sealed class StepEffect(params TentacleMover[] movers) : Component
{
    private StepVFXFactory _dust = null!;
    private CrackVFXFactory _cracks = null!;

    public void Construct(StepVFXFactory dust, CrackVFXFactory cracks) => (_dust, _cracks) = (dust, cracks);

    protected override void WhenCreated() => Array.ForEach(movers, mover => mover.OnStep += Play);

    protected override void WhenDestroyed() => Array.ForEach(movers, mover => mover.OnStep -= Play);

    private void Play(Vector3 wrist, RaycastHit hit)
    {
        // The crack configuration's layers decide for the dust too. The hit is tested first, since
        // a miss has no collider to ask.
        if (hit.IsHit && _cracks.Config.LayerToShow.Contains(hit.Collider.Transform.Layer))
        {
            // Slides the hit point along the surface to lie under the wrist: a hit at the origin
            // on level ground with the wrist at (1, 2, 0) gives (1, 0, 0).
            var point = hit.Point + (wrist - hit.Point).ProjectOnPlane(hit.Normal);
            _dust.SpawnAt(point).Transform.Forward = hit.Normal;
            _cracks.SpawnStep(point, hit.Normal);
        }
    }
}
