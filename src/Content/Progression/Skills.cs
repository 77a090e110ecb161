/*
 * Defines each skill once as a shared config of id, text keys, icon and film, which the rewards,
 * the use cases and the city's skill installer all draw on.
 */
using Content.Screens.HeroWindow;
using Content.Screens.Kit;
using Game.Hero.Skills;

namespace Content.Progression;

/// <summary>The hero's three skills.</summary>
public static class Skills
{
    public static SkillConfig SuperAttack { get; } =
        new(
            SkillConfig.SuperAttackId,
            "wardrobe/superName",
            "wardrobe/superHow",
            "wardrobe/superWhen",
            Icons.Burst,
            Films.SuperAttack
        );

    public static SkillConfig Grenade { get; } =
        new(
            "Grenade",
            "wardrobe/grenadeName",
            "wardrobe/grenadeHow",
            "wardrobe/grenadeWhen",
            Icons.Grenade,
            Films.Grenade
        );

    public static SkillConfig Electroshock { get; } =
        new(
            "Electroshock",
            "wardrobe/shockName",
            "wardrobe/shockHow",
            "wardrobe/shockWhen",
            Icons.Bolt,
            Films.Electroshock
        );

    /// <summary>
    /// Must stay below the three skills, since static initializers run in written order and the
    /// list would otherwise hold nulls. Capsule rewards search it by id, so ids must stay unique.
    /// </summary>
    public static IReadOnlyList<SkillConfig> All { get; } = [SuperAttack, Grenade, Electroshock];
}
