/*
 * Adds a random share to each of four dent weights whenever damage is dealt, and sets the weights
 * back when the car is enabled for another life.
 */
using Game.Combat.Hits;
using Platform.Visuals;

namespace Game.World.Cars;

/// <summary>Dents each corner of a car a little more with every hit.</summary>
public sealed class CarDeformer(MorphRenderer meshRenderer, IDamageable damageable, IEntity entity, CarConfig carConfig)
    : IInitializable,
        IDisposable
{
    private const int Dents = 4;
    private const float LeastShare = 0.05f;
    private const float MostShare = 0.15f;

    public void Initialize()
    {
        damageable.OnDamaged += Deform;
        entity.OnEnabled += Straighten;
    }

    public void Dispose()
    {
        damageable.OnDamaged -= Deform;
        entity.OnEnabled -= Straighten;
    }

    private void Deform(DamageData data)
    {
        Span<float> weights = stackalloc float[Dents];
        for (var dent = 0; dent < Dents; dent++)
        {
            // With a DeformationStrength of 1, a hit adds between 0.05 and 0.15 of the full
            // weight, drawn anew for each dent, so the corners bend unevenly.
            var more = Chance.Range(LeastShare, MostShare) * MorphRenderer.FullWeight * carConfig.DeformationStrength;
            weights[dent] = meshRenderer.GetWeight(dent) + more;
        }

        meshRenderer.SetWeights(weights);
    }

    private void Straighten(IEntity car) => meshRenderer.SetWeights(stackalloc float[Dents]);
}
