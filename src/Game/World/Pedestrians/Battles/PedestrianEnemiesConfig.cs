using System.ComponentModel.DataAnnotations;

namespace Game.World.Pedestrians.Battles;

/// <summary>The settings that all pedestrian battles share.</summary>
/// <param name="BattleEndDistance">Metres from every attacker at which the hero has got away; more than they appear at.</param>
public sealed record PedestrianEnemiesConfig([property: Range(40d, 1000d)] float BattleEndDistance);
