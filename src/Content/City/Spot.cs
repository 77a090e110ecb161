namespace Content.City;

/// <summary>Where something stands, and the way it faces in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw);
