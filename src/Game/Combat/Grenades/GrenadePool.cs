namespace Game.Combat.Grenades;

/// <summary>The hero's grenades. Hiding one stops its body and clears its trail.</summary>
public sealed class GrenadePool(Scope scope, Template<IEntity> template)
    : Pool<IEntity>(() => scope.Instantiate(template)),
        IInitializable
{
    public void Initialize() => Fill(1);

    public IEntity Spawn(Vector3 position)
    {
        var grenade = Spawn();
        grenade.Transform.Position = position;
        return grenade;
    }
}
