/*
 * Holds the clips that callers reach through AudioManager.Clips and hand back to AudioManager's
 * static methods. An array goes to the overloads that pick one variant per call, a single clip to
 * those that play just that one. The properties are required and init-only, so code that builds
 * the set must give each of them, and none can be replaced later.
 */
using Platform.Audio;

namespace Game.Foundation.Sounds;

/// <summary>
/// Every sound of the game by name. Of a list of variants one is picked at random each time. The explosion has takes, so that
/// blasts in a chain differ.
/// </summary>
public sealed class AudioClipDB
{
    public required AudioClip[] OctopusStep { get; init; }
    public required AudioClip[] OctopusMoveTentacle { get; init; }
    public required AudioClip[] OctopusMoveTentacleFast { get; init; }
    public required AudioClip[] OctopusStrikeHit { get; init; }
    public required AudioClip[] OctopusSprint { get; init; }
    public required AudioClip[] OctopusGrab { get; init; }
    public required AudioClip[] ScreamFemale { get; init; }
    public required AudioClip[] ScreamMale { get; init; }
    public required AudioClip[] HurtMale { get; init; }
    public required AudioClip[] HurtVenom { get; init; }
    public required AudioClip[] OctopusHurt { get; init; }
    public required AudioClip[] HulkHurt { get; init; }
    public required AudioClip[] CarHit { get; init; }
    public required AudioClip[] Pistol { get; init; }
    public required AudioClip[] Rifle { get; init; }
    /// <summary>
    /// AudioManager looks for these clips among its running loops and turns its music down by the
    /// loudest one heard: a gain up to 0.01 changes nothing, and from 0.04 the music fades to
    /// silence. A song missing from this array would play over the music.
    /// </summary>
    public required AudioClip[] ClubMusic { get; init; }
    public required AudioClip[] Police { get; init; }
    public required AudioClip[] MetalHit { get; init; }
    public required AudioClip[] Explosion { get; init; }

    /// <summary>
    /// A loop is stored under its clip and owner, so StopLoop must be given the same clip that
    /// started it.
    /// </summary>
    public required AudioClip Whoosh { get; init; }
    public required AudioClip Electricity { get; init; }
    public required AudioClip Jump { get; init; }
    public required AudioClip Landing { get; init; }
    public required AudioClip Alarm { get; init; }
    public required AudioClip Helicopter { get; init; }
    public required AudioClip HulkScreamShort { get; init; }
    public required AudioClip HulkScreamLong { get; init; }
    public required AudioClip VacuumStart { get; init; }
    public required AudioClip VacuumWorking { get; init; }
    public required AudioClip VacuumComplete { get; init; }
    public required AudioClip SuperAttack { get; init; }
    public required AudioClip Electroshock { get; init; }
    public required AudioClip MetalWhoosh { get; init; }
    public required AudioClip Beep { get; init; }
    public required AudioClip Crowd { get; init; }
    public required AudioClip Lootbox { get; init; }
    public required AudioClip Engine { get; init; }
    public required AudioClip ButtonClick { get; init; }
    public required AudioClip MissionComplete { get; init; }
    public required AudioClip DailyMissionComplete { get; init; }
    public required AudioClip Coins { get; init; }
    public required AudioClip PlasmaShot { get; init; }
    public required AudioClip VenomSwingAttack { get; init; }
    public required AudioClip VenomScream { get; init; }
    public required AudioClip SpidermanShot { get; init; }
    /// <summary>
    /// A song given to PlayMusic takes over the one music source with a crossfade of one second,
    /// and AudioManager.Music then returns it.
    /// </summary>
    public required AudioClip AmbientMusic { get; init; }
    public required AudioClip BattleMusic { get; init; }
    public required AudioClip Swipe { get; init; }
    public required AudioClip OpenedNotification { get; init; }
}
