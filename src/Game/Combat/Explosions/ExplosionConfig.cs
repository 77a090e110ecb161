namespace Game.Combat.Explosions;

/// <summary>What all explosions have in common.</summary>
/// <param name="Radius">In metres.</param>
/// <param name="Damage">To each victim, however near.</param>
public sealed record ExplosionConfig(float Radius, float Damage);
