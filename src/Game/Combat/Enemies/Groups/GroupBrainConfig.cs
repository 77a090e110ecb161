namespace Game.Combat.Enemies.Groups;

/// <summary>Keeps a group's fight readable.</summary>
/// <param name="ActiveAttackerCount">How many of the group may attack at once.</param>
public sealed record GroupBrainConfig(int ActiveAttackerCount);
