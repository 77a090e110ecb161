namespace Game.Combat.Hits;

/// <summary>A body that a blow rocks out of its place for a moment.</summary>
public interface IKnockableBody
{
    /// <summary>Metres for a small knock; different each time.</summary>
    float WeakBodyOffsetStrength { get; }

    /// <summary>Knocks the body some metres in a direction and back, each way in the time given.</summary>
    void PlayBodyOffset(Vector3 direction, float strength, float time);
}
