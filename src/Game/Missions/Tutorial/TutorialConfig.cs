using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Game.Combat.Enemies.Groups;
using Platform.Animation;
using Platform.Localization;
using Platform.Ui;

namespace Game.Missions.Tutorial;

/// <summary>The tutorial's texts and places.</summary>
public sealed record TutorialConfig
{
    public required string Id { get; init; }
    public required LocalizedString BankRobbery { get; init; }
    public required LocalizedString HoldToJump { get; init; }
    public required LocalizedString MoveAndHoldToAccelerate { get; init; }
    public required LocalizedString TakeMoney { get; init; }
    public required LocalizedString TapToGrab { get; init; }

    /// <summary>The grab hint once one arm holds a robber and the smash wants another.</summary>
    public required LocalizedString TapToGrabAnother { get; init; }
    public required LocalizedString TapToSmash { get; init; }
    public required LocalizedString TapToSlam { get; init; }
    public required LocalizedString TapToAttack { get; init; }
    public required LocalizedString WinBattle { get; init; }
    public required LocalizedString KillBandits { get; init; }

    /// <summary>The centre of the mission's area, which must hold both the start tower and the bank.</summary>
    public required Vector3 StartPoint { get; init; }

    /// <summary>The bank's door, at the height at which the hero stands.</summary>
    public required Vector3 BankPoint { get; init; }

    /// <summary>Where each robber of the first wave appears.</summary>
    [MinLength(6)]
    public required IReadOnlyList<Vector3> FirstWavePositions { get; init; }

    /// <summary>Where each of them walks to; the first two must end within the hero's reach.</summary>
    [MinLength(6)]
    public required IReadOnlyList<Vector3> FirstMovePositions { get; init; }

    /// <summary>The ways in which the first wave's robbers carry themselves; at least four.</summary>
    [JsonIgnore]
    public IReadOnlyList<AnimatorController> EnemyAnimatorControllers { get; init; } = [];

    public required Sprite Icon { get; init; }

    /// <summary>For the last wave.</summary>
    public required GroupBrainConfig GroupBrainConfig { get; init; }
}
