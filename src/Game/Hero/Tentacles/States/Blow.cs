namespace Game.Hero.Tentacles.States;

/// <summary>How an arm's slam or smash ended: where the hand was, and whether the blow landed or was cut short.</summary>
/// <param name="At">The hand's position, or the point between the hands for a smash.</param>
/// <param name="Landed">False when a warp, a stun or a change of state stopped the swing before it struck.</param>
public readonly record struct Blow(Vector3 At, bool Landed);
