namespace Game.Combat.Enemies.Groups;

/// <summary>The group of melee enemies. One that is held or down has no place in it until it stands again.</summary>
public sealed class GroupAttackersBrain : GroupBrain
{
    protected override void StandDown(IEntity entity)
    {
        var enemy = entity.GetComponent<IEnemy>();
        enemy.SetActiveAttacker(false);
        ActiveAttackers.Remove(enemy);
        PassiveAttackers.Remove(enemy);
    }
}
