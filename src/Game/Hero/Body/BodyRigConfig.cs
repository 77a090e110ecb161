namespace Game.Hero.Body;

/// <summary>How the hero's body rides between his tentacles. A speed is the share of the remaining way covered per second.</summary>
/// <param name="Strength">How much of the mean place of the four claws the body follows, along each axis.</param>
/// <param name="LandingStrength">Metres that a hard landing dips it.</param>
public sealed record BodyRigConfig(
    Vector3 Strength,
    float Speed,
    float LandingStrength,
    float LookingSpeed,
    float HeadLookingSpeed,
    ArmRigConfig Arms,
    LegRigConfig Legs
);

/// <summary>How his own hands follow the tentacle arms.</summary>
/// <param name="AnchorStrength">Metres that a hand leans towards its claw, along each axis.</param>
/// <param name="AttackAnchorStrength">The same during a swipe.</param>
/// <param name="BodyStrength">How far a hand trails behind the body's own motion.</param>
/// <param name="WeightSpeed">The change of weight per second, between the normal and the flying one.</param>
public sealed record ArmRigConfig(
    Vector3 AnchorStrength,
    Vector3 AttackAnchorStrength,
    float BodyStrength,
    float MovingSpeed,
    float NormalWeight,
    float FlyingWeight,
    float WeightSpeed
);

/// <summary>How his own feet dangle.</summary>
/// <param name="Strength">Metres that a foot trails for each metre per second, up to <paramref name="MaxLength"/>.</param>
/// <param name="RotationSpeed">Degrees per frame by which the trailing follows a turn.</param>
/// <param name="AnchorStrength">Metres that a foot leans towards its claw, along each axis.</param>
public sealed record LegRigConfig(
    float Strength,
    float MaxLength,
    float RotationSpeed,
    float MovingSpeed,
    float BodyStrength,
    Vector3 AnchorStrength
);
