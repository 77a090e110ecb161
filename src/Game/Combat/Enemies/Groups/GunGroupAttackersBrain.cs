namespace Game.Combat.Enemies.Groups;

/// <summary>The group of gunmen, who take turns: a shooter makes room for another after each burst.</summary>
public sealed class GunGroupAttackersBrain : GroupBrain
{
    protected override void WhenAdded(IEnemy enemy)
    {
        enemy.SetActiveAttacker(false);
        if (enemy.TryGetAttack(out var attack))
        {
            attack.FinishedAttackPattern += StandDown;
        }
    }

    protected override void WhenRemoved(IEnemy enemy)
    {
        if (enemy.TryGetAttack(out var attack))
        {
            attack.FinishedAttackPattern -= StandDown;
        }
    }

    protected override void StandDown(IEntity entity)
    {
        if (ActiveAttackers.Contains(entity.GetComponent<IEnemy>()))
        {
            Rejoin(entity);
        }
    }
}
