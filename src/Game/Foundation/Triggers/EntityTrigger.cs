using Game.Foundation.Entities;

namespace Game.Foundation.Triggers;

/// <summary>The trigger volume for entities.</summary>
public sealed class EntityTrigger : Trigger<IEntity>;
