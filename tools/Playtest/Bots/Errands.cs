/*
 * Takes a bot through a story mission in three calls: NextMission waits for an offer, Reach brings
 * the hero to it and sees it begin, and PlayOut runs frames until it ends. None of the per-frame
 * helpers runs a frame itself. They look at the scene and set which keys are held, and the next
 * Bot.Frames plays that out. Sparring, plain fighting and grabbing targets come from the other bot
 * extensions, and DoWhatIsAsked picks between them anew each frame.
 */
using Content.City;
using Content.Missions;
using Game.Bosses;
using Game.Foundation.Controls;
using Game.Interface.ScreenEffects;
using Game.Missions;
using Game.Missions.CapsuleTutor;
using Game.World.Capsules;
using Game.World.Waypoints;
using Platform.Input;
using Platform.Timeline;

namespace Playtest.Bots;

/// <summary>Playing the story: going to a mission, and doing whatever it asks.</summary>
public static class Errands
{
    /// <summary>
    /// Until counts this on the unscaled clock and throws a StuckException once it is used up.
    /// </summary>
    private const float MissionSeconds = 420f;
    private const float SecondsBetweenShots = 6f;
    private const float SecondsBetweenCutsceneShots = 2f;
    private const int NoticeWatchFrames = 6;
    private const float NoticeSettleSeconds = 0.6f;
    private const float RoofApproach = 14f;

    extension(Bot bot)
    {
        public IMissionsService Missions => bot.Get<IMissionsService>();

        /// <summary>Where the capsule lesson's pointer leads a catch: the spot under the funnel.</summary>
        public Vector3? LessonCatchPlace()
        {
            var (capsules, id) = (bot.Get<IVacuumCapsuleService>(), StoryContent.CapsuleTutor.CapsuleId);
            return capsules.IsExists(id) ? capsules.Get(id).GetComponent<VacuumCapsule>().CatchPlace : null;
        }

        /// <summary>The oldest offer, once its waypoint stands.</summary>
        public IMission NextMission()
        {
            bot.Until(
                "a mission is offered",
                () => bot.Missions.FirstStartedMission is not null,
                eachFrame: bot.DealWithWindows
            );
            var mission = bot.Missions.FirstStartedMission!;
            bot.Until(
                $"{mission.Id} has its waypoint",
                () => bot.HasWaypointAt(mission),
                eachFrame: bot.DealWithWindows
            );
            return mission;
        }

        /// <summary>Walks, and climbs if need be, to a mission's waypoint.</summary>
        public void Reach(IMission mission)
        {
            // The walking below runs many frames, so windows are dealt with after each one. Both
            // delegates have the same bot and method and so compare equal, which lets the -= at
            // the end remove this one.
            bot.OnFrame += bot.DealWithWindows;
            if (mission.Position.Y > 0f && bot.HeroPosition.Y < mission.Position.Y)
            {
                var building = CityPlan.Island.Buildings.First(plan => plan.Footprint.Contains(mission.Position));
                // Lines the hero up with the mission's X, 14 short of the building's low-Z side:
                // with MinZ at 50 he goes to Z 36. First throws if no footprint contains the
                // mission.
                bot.WalkTo(mission.Position.Flat() with { Z = building.Footprint.MinZ - RoofApproach }, within: 2f);
                bot.ClimbOnto(building);
            }

            bot.WalkTo(mission.Position, within: 0.2f, orUntil: () => mission.InProgress);
            bot.Until($"{mission.Id} has begun", () => mission.InProgress, 2f);
            bot.OnFrame -= bot.DealWithWindows;
        }

        /// <summary>Plays a running mission until it is over, or for some seconds, with pictures as it goes.</summary>
        public void PlayOut(IMission mission, float? seconds = null)
        {
            var (slam, pictures, nextShot) = (new Cooldown(Duels.SecondsBetweenSlams), 0, GameTime.Now + 1.5f);
            var (notices, wasNoticed, noticeShot) = (0, false, float.MaxValue);
            // Without a number of seconds this is null, and a comparison with null is false, so
            // only the mission's own end stops the run.
            var end = GameTime.UnscaledNow + seconds;
            slam.Restart();
            bot.Until(
                $"{mission.Id} is over",
                () => !mission.InProgress || GameTime.UnscaledNow >= end,
                MissionSeconds,
                Act
            );
            bot.ReleaseAll();

            void Act()
            {
                var isCutscene = bot.Engine.Scene.Live<Director>().Count > 0;
                if (GameTime.Now >= nextShot)
                {
                    nextShot = GameTime.Now + (isCutscene ? SecondsBetweenCutsceneShots : SecondsBetweenShots);
                    bot.Shot($"{mission.Id}-{pictures++:00}");
                }

                // Each notice once it has slid in, to see what it covers.
                if (bot.Photographer is not null && GameTime.Frame % NoticeWatchFrames == 0)
                {
                    var isNoticed = bot.Sees("Tasks/Notification");
                    // Only the change from unseen to seen sets a time: a notice first seen at 10.0
                    // is shot at 10.6. MaxValue means that no shot is due.
                    noticeShot = isNoticed && !wasNoticed ? GameTime.Now + NoticeSettleSeconds : noticeShot;
                    wasNoticed = isNoticed;
                }

                if (GameTime.Now >= noticeShot)
                {
                    bot.Shot($"{mission.Id}-notice-{notices++:00}");
                    noticeShot = float.MaxValue;
                }

                bot.DealWithWindows();
                bot.DoWhatIsAsked(mission, slam);
            }
        }

        /// <summary>Takes a revival or a refill when one is offered, and closes any other window.</summary>
        public void DealWithWindows()
        {
            // Keys go down for two frames in twenty and up for the rest, so that each try is a
            // fresh press. While the game has captured the cursor, both stay up.
            var isTry = GameTime.Frame % 20 < 2 && !bot.Engine.Input.IsCursorCaptured;
            var isOffer = isTry && bot.Sees("Death window");
            bot.Hold(Key.Enter, isOffer);
            bot.Hold(Key.Escape, isTry && !isOffer && !bot.Sees("Advert") && bot.Sees("Close"));
        }

        // A mission that has already begun counts too, so the wait also ends if no waypoint is
        // found. Height is ignored, as the distance is flat.
        private bool HasWaypointAt(IMission mission) =>
            bot.Engine.Scene.Live<MissionWaypoint>()
                .ToList()
                .Exists(waypoint => Vectors.FlatDistance(waypoint.Transform.Position, mission.Position) < 1f)
            || mission.InProgress;

        // The order matters: a highlighted button comes before any opponent, and a boss before the
        // capsule errand, which needs the streets free of living enemies. With no opponent,
        // Engage(null) stands still and lets go of the left button.
        private void DoWhatIsAsked(IMission mission, Cooldown slam)
        {
            var (input, highlights) = (bot.Get<IInputService>(), bot.Get<IHighlightButtonService>());
            var isTry = GameTime.Frame % 20 < 2;
            var opponent = bot.NextOpponent();
            if (highlights.IsHighlighted(input.GrabButton) || highlights.IsHighlighted(input.AttackButton))
            {
                bot.StandStill();
                bot.Hold(Key.MouseRight, isTry && highlights.IsHighlighted(input.GrabButton));
                bot.Hold(Key.MouseLeft, isTry && highlights.IsHighlighted(input.AttackButton));
            }
            else if (opponent?.HasComponent<BigBoss>() == true)
            {
                bot.Spar(opponent, slam);
            }
            else if (opponent is null && mission is VacuumCapsuleTutorMission)
            {
                bot.FetchForCapsule();
            }
            else
            {
                bot.Engage(opponent);
            }
        }

        private void FetchForCapsule()
        {
            // Empty-handed he goes for the nearest special pedestrian, and loaded for the catch
            // place. Either may be null, and then he stands still. This only walks: the grab and
            // the throw are pressed in DoWhatIsAsked when their buttons are highlighted.
            var goal = bot.Held is null
                ? bot.NearestGrabbable(entity => entity.Kind == EntityType.SpecialPedestrian)?.Transform.Position
                : bot.LessonCatchPlace();
            bot.Release(Key.MouseRight);
            if (goal is { } place && Vectors.FlatDistance(bot.HeroPosition, place) > 1.5f)
            {
                bot.HeadFor(place);
            }
            else
            {
                bot.StandStill();
            }
        }
    }
}
