/*
 * Gathers the strings by which the animation code addresses the controllers and clips. They are
 * matched as text, so a value may change only together with the name in the controller or clip.
 */
namespace Game.Bosses.Presentation;

/// <summary>The names of the parameters, states and clip events in the bosses' animator controllers.</summary>
public static class BossAnimatorKeys
{
    public const string Speed = "Speed";
    /// <summary>
    /// The controller knows this parameter by the value, not by the constant's name;
    /// BigBossAnimator sets it to a number from 0 to 3 before firing Attack.
    /// </summary>
    public const string AttackVariant = "RandomizedValue10";
    public const string Block = "Block";
    public const string Grabbed = "Grabbed";
    public const string Shock = "Shock";

    public const string Attack = "Attack";
    public const string OverrideAttack = "OverrideAttack";
    /// <summary>
    /// This is the trigger that starts the short scream; IsScreaming compares the current state
    /// with ScreamShortState instead.
    /// </summary>
    public const string ScreamShort = "Scream short";
    public const string ScreamLong = "Scream long";
    public const string Jump = "Jump";
    public const string Landed = "Landed";
    public const string PrepareToSprintAttack = "PrepareToSprintAttack";
    public const string SprintAttack = "SprintAttack";
    public const string ThrowAttack = "ThrowAttack";
    public const string ShieldThrow = "ShieldThrow";
    public const string ShieldGround = "ShieldGround";
    public const string StartFlying = "StartFlying";
    public const string EndFlying = "EndFlying";

    public const string Moving = "Moving";
    public const string Empty = "Empty";
    public const string ScreamShortState = "Scream short state";
    public const string StandUpFaceUp = "Stand up face up";
    public const string StandUpFaceDown = "Stand up face down";

    /// <summary>
    /// Clip events run the other way, from the animation to the code: BigBossAnimator listens for
    /// StartScream, EndScream and AttackEvent.
    /// </summary>
    public const string StartScream = "StartScream";
    public const string EndScream = "EndScream";
    public const string AttackEvent = "AttackEvent";
    public const string StartTrails = "StartTrails";
    public const string StopTrails = "StopTrails";
}
