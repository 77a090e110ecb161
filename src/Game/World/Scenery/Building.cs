namespace Game.World.Scenery;

/// <summary>Marks an object as a building. Its transform is at its centre, which is what a climber aims at.</summary>
public sealed class Building : Component;
