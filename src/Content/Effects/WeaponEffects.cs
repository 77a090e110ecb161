/*
 * Defines one muzzle flash out of two flashes, sparks and puffs of dust, as a single shared effect
 * that is built when the class is initialised.
 */
using Platform.Particles;
using static Content.Effects.Ingredients;

namespace Content.Effects;

/// <summary>The effects of guns, which fire along +z.</summary>
internal static class WeaponEffects
{
    /// <summary>
    /// The flashes alone are attached; sparks and puffs take Vector3.Forward as their axis, and the
    /// puffs outlast the sparks, 0.35 against 0.09.
    /// </summary>
    public static readonly ParticleEffect MuzzleFlash = new(
        0.05f,
        Flash(Gold, 0.9f, 0.07f) with
        {
            IsAttached = true,
            DepthBias = 0.2f,
        },
        Flash(Color.White, 0.5f, 0.07f) with
        {
            IsAttached = true,
            DepthBias = 0.2f,
        },
        Sparks(Gold, 3, 14f) with
        {
            Axis = Vector3.Forward,
            Spread = (0f, 14f),
            Lifetime = 0.09f,
        },
        Puffs(Sand, 2, 0.25f, 3f) with
        {
            Axis = Vector3.Forward,
            Spread = (0f, 25f),
            Lifetime = 0.35f,
        }
    );
}
