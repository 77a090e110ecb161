namespace Game.Foundation.Entities;

/// <summary>Marks an entity as one of the city's people, for the hero's grabs and throws to aim at.</summary>
public interface IPedestrian;
