/*
 * Names shared by the code and the animator assets, where they are matched as text, so a rename
 * here must be made in the controller and its clips too.
 */
namespace Game.Combat.Enemies.Presentation;

/// <summary>The parameters, states and clip events of an ordinary enemy's animator controller.</summary>
public static class EnemyAnimatorKeys
{
    public const string Attack = "Attack";
    public const string MovementX = "MovementX";
    public const string MovementZ = "MovementZ";
    public const string IsInBattleMode = "IsInBattleMode";
    public const string RandomizedValue10 = "RandomizedValue10";
    public const string IsBlocking = "IsBlocking";
    public const string Grabbed = "Grabbed";
    public const string Run = "Run";
    public const string Speed = "Speed";
    public const string Shocked = "Shocked";

    /// <summary>
    /// IsWakingUp compares the current state's name with these two.
    /// </summary>
    public const string WakeUpBackward = "WakeUpBackward";
    public const string WakeUpForward = "WakeUpForward";
    public const string Empty = "Empty";

    /// <summary>
    /// Raised by clips rather than set by code; the animator and the step effect listen for them.
    /// </summary>
    public const string AttackEvent = "AttackEvent";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
}
