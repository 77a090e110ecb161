namespace Game.Combat.Enemies.Presentation;

/// <summary>Gives an enemy the animations that go with the item in its hand. An item without any leaves them as they are.</summary>
public sealed class AnimationWithEquipmentSetter(
    IEnemyEquipment equipment,
    IEnemyAnimator animator,
    EquipmentAnimationConfig config
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        equipment.OnChanged += Apply;
        Apply(equipment.CurrentType);
    }

    public void Dispose() => equipment.OnChanged -= Apply;

    private void Apply(EnemyEquipmentType type)
    {
        for (var i = 0; i < config.Data.Count; i++)
        {
            if (config.Data[i].EquipmentType == type)
            {
                animator.SetItemController(config.Data[i].Controller);
                return;
            }
        }
    }
}
