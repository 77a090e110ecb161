using Game.Foundation.Space;

namespace Game.Hero;

/// <summary>The rays with which the hero feels the ground below, a wall ahead and the roof above that wall.</summary>
public sealed record CharacterRays(Ray GroundRay, Ray ForwardRay, Ray RoofDetectorRay);
