using System.Text.Json.Serialization;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;

namespace Game.Bosses.Behaviours;

/// <summary>Settings that name the behaviour which they tune.</summary>
public interface IEnemyModularBehaviourConfig
{
    Type Implementation { get; }
}

/// <summary>The settings of one behaviour; "$type" picks the kind in a boss's data. Times are seconds, distances metres.</summary>
[JsonDerivedType(typeof(WanderingAroundConfig), "Wandering")]
[JsonDerivedType(typeof(RepositionBehaviourConfig), "Reposition")]
[JsonDerivedType(typeof(MeleeAttackConfig), "Melee")]
[JsonDerivedType(typeof(ThrowAttackConfig), "ThrowProp")]
[JsonDerivedType(typeof(ShootAttackConfig), "Shoot")]
[JsonDerivedType(typeof(CaptainAmericaThrowShieldAttackConfig), "ShieldThrow")]
[JsonDerivedType(typeof(CaptainAmericaGroundShieldAttackConfig), "ShieldSlam")]
[JsonDerivedType(typeof(VenomYulaAttackConfig), "Spin")]
[JsonDerivedType(typeof(VenomBlockSwipesAndAttackConfig), "Block")]
[JsonDerivedType(typeof(VenomTongueCaptureAttackConfig), "TongueCapture")]
[JsonDerivedType(typeof(VenomSimpleAttackConfig), "KeyedAttack")]
[JsonDerivedType(typeof(VenomKickInBackAttackConfig), "KickInBack")]
[JsonDerivedType(typeof(SpiderManJumpConfig), "Hop")]
[JsonDerivedType(typeof(SpiderManFlyingKickConfig), "FlyingKick")]
[JsonDerivedType(typeof(IronManRocketAttackConfig), "Rocket")]
[JsonDerivedType(typeof(IronManFlyAndRocketAttackConfig), "FlyingVolley")]
public abstract record EnemyModularBehaviourConfig : IEnemyModularBehaviourConfig
{
    /// <summary>A behaviour that is not enabled is built all the same, but never starts.</summary>
    public bool Enabled { get; init; } = true;

    public abstract Type Implementation { get; }
}
