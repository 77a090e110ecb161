namespace Game.World.Crowds;

/// <summary>Marks the object that all crowd zones lie under.</summary>
public sealed class CrowdHolder : Component;
