/*
 * Assembles the city under one root: first the objects that templates place, then an ObjectScope
 * holding the installers of every service. The installers come from one method for each area, and
 * Build joins them into a single list, so both the order of the methods and the order of yields
 * within them decide when a service starts. Only the interface depends on the options.
 */
using Content.City;
using Content.Effects;
using Content.Missions;
using Content.Progression;
using Content.Screens;
using Content.Screens.Hud;
using Content.Templates;
using Content.Templates.Bosses;
using Content.Templates.Enemies;
using Content.Templates.Hero;
using Game.Combat.LifeCycle;
using Game.Foundation.Currency;
using Game.Foundation.Focus;
using Game.Foundation.Startup;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Interface.SaveNotice;
using Game.Missions.Cutscenes;
using Game.Missions.Level;
using Game.Missions.PlayerHealth;
using Game.Progression.Cheats;
using Game.Progression.Rewards;
using Game.World;
using Game.World.Traffic;

namespace Content.Scenes;

/// <summary>The scene in which the game is played: its objects, and its services in the order in which they start.</summary>
internal static class CityScene
{
    /// <summary>
    /// ProjectScene registers this as the builder of the city scene, under the same name that the
    /// root is given.
    /// </summary>
    public static Transform Build(GameOptions options)
    {
        var root = new Transform(SceneNames.City);
        CityTemplate.AddTo(root);
        // The lesson's prop is placed along with those of the city plan, so it need not be listed
        // in the plan.
        PropTemplates.AddTo(root, [StoryContent.LessonProp, .. CityPlan.Island.PropSpots]);
        StreetLifeTemplates.AddTo(root, CityPlan.Island);
        CarTemplates.ParkIn(root, CityPlan.Island.ParkedCarSpots);
        LootboxTemplates.AddTo(root, CityPlan.Island.LootboxSpots);
        CameraTemplates.AddMainCamera(root);
        // The methods are iterators, so nothing in them runs until the spread reads them here,
        // each to its end before the next begins. A service that others need at their start
        // belongs in an earlier group, or higher up in its own.
        root.Add(
            new ObjectScope([
                .. Foundation(),
                .. Hero(),
                .. Combat(),
                .. World(),
                .. Progression(),
                .. Interface(options),
                .. Missions(),
            ])
        );
        return root;
    }

    private static IEnumerable<IInstaller> Foundation()
    {
        yield return Canvases.Installer();
        yield return ControlsScreen.Installer();
        yield return new MoneyStorageInstaller();
        yield return new BehaviourLoopInstaller();
        yield return new DeathServiceInstaller();

        // Ahead of the hero, who is dressed as he is made.
        yield return new SkinInstaller(Wardrobe.Catalogue);
        yield return new SkillInstaller(Skills.All);
    }

    /// <summary>
    /// The main camera itself is already in the scene, added by Build; this group brings only the
    /// installers.
    /// </summary>
    private static IEnumerable<IInstaller> Hero()
    {
        yield return CameraTemplates.Installer();
        yield return HeroTemplate.Installer();
        yield return new LevelStarterInstaller();
    }

    private static IEnumerable<IInstaller> Combat()
    {
        yield return EffectTemplates.Installer();
        yield return EnemyRoster.Installer();
        yield return BossRoster.Installer();
        yield return ExplosiveTemplates.Explosions();
        yield return ExplosiveTemplates.Grenades();
        yield return DamageNumbersScreen.Installer();
    }

    private static IEnumerable<IInstaller> World()
    {
        yield return new CityInstaller();
        yield return PedestrianTemplates.Installer();
        yield return new TrafficSystemInstaller();
        yield return PursuitContent.Installer();
        yield return CapsuleTemplate.Installer();
        yield return DrivingScreen.Installer();
        yield return HelicopterTemplate.Installer();
    }

    /// <summary>
    /// The rewards config looks up characters and skills by id. Foundation has read both Wardrobe
    /// and Skills by now, so a fault in their own tables shows up there first.
    /// </summary>
    private static IEnumerable<IInstaller> Progression()
    {
        yield return DailyMissionsContent.Installer();
        yield return new RewardServiceInstaller(RewardsContent.Config);
        yield return LootboxTemplates.Installer();
    }

    private static IEnumerable<IInstaller> Interface(GameOptions options)
    {
        yield return HudScreens.Installer();
        yield return new SaveProblemNoticeInstaller(
            new("saving/title", "saving/diskFull", "saving/notAllowed", "saving/inTheWay")
        );
        yield return EffectScreens.Installer();
        yield return new PlayerHealthInstaller(MissionsContent.FirstMeetingId);
        // Without the option the installer is not even created. With it, the panel is passed as a
        // method to call, so this line builds no interface.
        if (options.Cheats)
        {
            yield return new CheatsInstaller(CheatsScreen.Build);
        }
    }

    private static IEnumerable<IInstaller> Missions()
    {
        // Passes on the daily missions and reward amounts whose services the Progression group has
        // already listed.
        yield return UseCasesContent.Installer();
        yield return new CutsceneServiceInstaller();
        yield return MissionsContent.Installer();
    }
}
