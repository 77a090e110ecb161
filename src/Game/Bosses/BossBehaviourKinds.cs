using Game.Bosses.Behaviours;
using Game.Bosses.Flyer;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;

namespace Game.Bosses;

/// <summary>
/// The name by which a boss's data ("$type") picks each kind of behaviour's settings. The list stands over the bosses'
/// own folders, so that the behaviours they share need know of no boss.
/// </summary>
public static class BossBehaviourKinds
{
    public static readonly IReadOnlyList<(Type Settings, string Name)> All =
    [
        (typeof(WanderingAroundConfig), "Wandering"),
        (typeof(RepositionBehaviourConfig), "Reposition"),
        (typeof(MeleeAttackConfig), "Melee"),
        (typeof(ThrowAttackConfig), "ThrowProp"),
        (typeof(Behaviours.Shooting.ShootAttackConfig), "Shoot"),
        (typeof(CaptainAmericaThrowShieldAttackConfig), "ShieldThrow"),
        (typeof(CaptainAmericaGroundShieldAttackConfig), "ShieldSlam"),
        (typeof(VenomYulaAttackConfig), "Spin"),
        (typeof(VenomBlockSwipesAndAttackConfig), "Block"),
        (typeof(VenomTongueCaptureAttackConfig), "TongueCapture"),
        (typeof(VenomSimpleAttackConfig), "KeyedAttack"),
        (typeof(VenomKickInBackAttackConfig), "KickInBack"),
        (typeof(SpiderManJumpConfig), "Hop"),
        (typeof(SpiderManFlyingKickConfig), "FlyingKick"),
        (typeof(IronManRocketAttackConfig), "Rocket"),
        (typeof(IronManFlyAndRocketAttackConfig), "FlyingVolley"),
    ];
}
