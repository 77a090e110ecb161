namespace Game.Combat.Enemies.Groups;

/// <summary>Promotes a random waiting enemy each frame until the group has as many active attackers as it may.</summary>
public abstract class GroupBrain : ITickable
{
    private readonly List<IEntity> _allAttackers = [];
    private GroupBrainConfig? _groupBrainConfig;

    protected List<IEnemy> PassiveAttackers { get; } = [];

    protected List<IEnemy> ActiveAttackers { get; } = [];

    public void Init(GroupBrainConfig config) => _groupBrainConfig = config;

    public void AddEnemy(IEntity entity)
    {
        var enemy = entity.GetComponent<IEnemy>();
        _allAttackers.Add(entity);
        PassiveAttackers.Add(enemy);
        enemy.OnReadyToFight += Rejoin;
        enemy.OnUnreadyToFight += StandDown;
        enemy.OnDead += Release;
        WhenAdded(enemy);
    }

    public void Tick()
    {
        if (ActiveAttackers.Count < _groupBrainConfig?.ActiveAttackerCount && PassiveAttackers.Count > 0)
        {
            var enemy = Chance.Pick(PassiveAttackers);
            PassiveAttackers.Remove(enemy);
            ActiveAttackers.Add(enemy);
            enemy.SetActiveAttacker(true);
        }
    }

    protected virtual void WhenAdded(IEnemy enemy) { }

    protected virtual void WhenRemoved(IEnemy enemy) { }

    /// <summary>The enemy has been grabbed, knocked over or killed.</summary>
    protected abstract void StandDown(IEntity entity);

    /// <summary>Puts an enemy among those that wait their turn.</summary>
    protected void Rejoin(IEntity entity)
    {
        var enemy = entity.GetComponent<IEnemy>();
        if (!PassiveAttackers.Contains(enemy))
        {
            enemy.SetActiveAttacker(false);
            ActiveAttackers.Remove(enemy);
            PassiveAttackers.Add(enemy);
        }
    }

    /// <summary>Lets go of an enemy, if he is in the group.</summary>
    public void Release(IEntity entity)
    {
        if (!_allAttackers.Remove(entity))
        {
            return;
        }

        var enemy = entity.GetComponent<IEnemy>();
        ActiveAttackers.Remove(enemy);
        PassiveAttackers.Remove(enemy);
        enemy.OnReadyToFight -= Rejoin;
        enemy.OnUnreadyToFight -= StandDown;
        enemy.OnDead -= Release;
        WhenRemoved(enemy);
    }
}
