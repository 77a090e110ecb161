namespace Game.Combat.Movement;

/// <summary>Turns an object to face a direction.</summary>
public interface IRotator
{
    void LookTo(Vector3 direction);
}
