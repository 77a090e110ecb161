/*
 * Plays bouts of random input and judges them in two ways. CheckPlaces hangs on the bot's OnFrame
 * and looks at the hero, camera and feet in every frame, while CheckControl runs after each bout
 * and tries to walk him off. Before each bout Reinforce fills up the gang if he is to fight, and
 * Fidget then sets keys and mouse frame by frame. Every draw comes from the one seeded generator,
 * so adding, removing or reordering draws changes what a seed plays.
 */
using Content.City;
using Game.Combat.Hits;
using Game.Foundation.Cameras;
using Game.Foundation.Entities;
using Game.Foundation.Vitality;
using Game.Hero.Tentacles;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Hammers the controls at random, and fails if the hero or the camera gets anywhere impossible, or control is lost.</summary>
/// <param name="fights">Whether he stays on one square, with bandits sent at him for ever.</param>
public sealed class Monkey(Bot bot, int seed, bool fights)
{
    private const int SecondsPerBout = 15;
    private const int GangSize = 6;
    private const float Leash = 22f;
    private const float FarthestFoot = 30f;
    private const float CatchUpSeconds = 0.5f;

    /// <summary>
    /// Fidget draws once for each key in this order, so the order is part of what a seed plays.
    /// </summary>
    private static readonly Key[] Attacks = [Key.MouseLeft, Key.MouseRight, Key.Q, Key.E, Key.One, Key.Two, Key.Three];

    private static readonly EntityType[] Kinds =
    [
        EntityType.BanditWeak,
        EntityType.BanditBoss,
        EntityType.BanditBuilder,
        EntityType.BanditWithRifle,
        EntityType.Granny,
    ];

    private readonly Random _random = new(seed);
    private readonly HashSet<IEntity> _gang = [];
    /// <summary>
    /// Kept between frames: Fidget sends it again each frame until it draws another.
    /// </summary>
    private Vector2 _mouse;
    private float _feetWereNearAt;

    private static Vector3 Square => CityPlaces.BruteArena.Centre;

    public void Play(float minutes)
    {
        bot.UnlockSkills().Start();
        bot.Hero.GetComponent<IDamageable>().OverridenDamageValue = 0f;
        if (fights)
        {
            bot.PlaceHero(Square, facing: Vector3.Zero);
        }

        // Hooked up only after the start and the placing, so frames run by those are not judged.
        bot.OnFrame += CheckPlaces;
        // A bout once begun is played in full: 1 minute gives 4 bouts, 1.1 minutes give 5. The
        // control checks come on top of that time.
        for (var bout = 0; bout < minutes * 60f / SecondsPerBout; bout++)
        {
            bot.Step = $"bout {bout} of random input";
            Reinforce();
            bot.During(SecondsPerBout, Fidget);
            CheckControl();
        }

        bot.OnFrame -= CheckPlaces;
    }

    /// <summary>
    /// The margin draws in the walls and the roof but not the base, so that touching a wall or
    /// standing on a roof is not being inside. Anything below height zero counts as well, wherever
    /// it is.
    /// </summary>
    private static bool IsIndoors(Vector3 point, float margin)
    {
        foreach (var building in CityPlan.Island.Buildings)
        {
            if (
                point.Y < building.Top - margin
                && point.Y > building.Base
                && building.Footprint.Inflate(-margin).Contains(point)
            )
            {
                return true;
            }
        }

        return point.Y < 0f;
    }

    /// <summary>
    /// True in a frame with the chance of frame time over seconds, so about once in that time: at
    /// 60 frames a second, 0.9 s gives 1 in 54. At a frame's length or less it is true every time.
    /// </summary>
    internal bool OnceIn(float seconds) => _random.NextSingle() * seconds < Engine.FrameSeconds;

    private float Either(float reach) => (_random.NextSingle() * 2f - 1f) * reach;

    private void Reinforce()
    {
        // The dead go first, as they would otherwise fill places in the gang.
        _gang.RemoveWhere(bandit => !bandit.GetComponent<IHealth>().IsAlive);
        while (fights && _gang.Count < GangSize)
        {
            _gang.Add(bot.SpawnBandit(Kinds[_random.Next(Kinds.Length)], new Vector2(Either(7f), Either(7f))));
        }
    }

    internal void Fidget()
    {
        if (fights && Vectors.FlatDistance(bot.HeroPosition, Square) > Leash)
        {
            bot.HeadFor(Square);
        }
        else if (OnceIn(0.9f))
        {
            // He stands still after half the draws when fighting, otherwise after one in six. The
            // added 0.5 makes forward run from -0.5 to 1.5, so he mostly gets ahead. The keys stay
            // down until the next draw.
            bot.Steer(_random.Next(fights ? 2 : 6) == 0 ? Vector2.Zero : new Vector2(Either(1f), Either(1f) + 0.5f));
            _mouse = _random.Next(2) == 0 ? Vector2.Zero : new Vector2(Either(14f), Either(8f));
        }

        bot.Engine.Input.MoveMouse(_mouse);
        Toggle(Key.LeftShift, upSeconds: fights ? 8f : 1f, downSeconds: 1.5f);
        Toggle(Key.Space, upSeconds: fights ? 10f : 2f, downSeconds: 0.3f);
        foreach (var key in Attacks)
        {
            Toggle(key, upSeconds: key is Key.MouseLeft or Key.MouseRight ? 0.6f : 2.5f, downSeconds: 0.05f);
        }
    }

    internal void Toggle(Key key, float upSeconds, float downSeconds)
    {
        // The key's present state picks the average wait: a mouse button goes down after some 0.6
        // s and comes up after some 0.05 s.
        var isHeld = bot.Engine.Input.IsHeld(key);
        if (OnceIn(isHeld ? downSeconds : upSeconds))
        {
            bot.Hold(key, !isHeld);
        }
    }

    internal void CheckPlaces()
    {
        // While he drives, he himself is parked outside the world.
        if (bot.Car is not null)
        {
            // Renewed while driving, so that the feet get their full time to catch up once he gets
            // out.
            _feetWereNearAt = GameTime.Now;
            return;
        }

        var (hero, eye) = (bot.HeroPosition, bot.Get<ICameraService>().MainCamera.Transform);
        // Comes first because comparisons with NaN are false, and IsIndoors would let such a place
        // pass.
        Expect(!hero.HasNaN && !eye.Position.HasNaN && !eye.Forward.HasNaN, "a place is not a number");
        Expect(!IsIndoors(hero, margin: 0.1f), "the hero is inside a building or under the ground");
        Expect(!IsIndoors(eye.Position, margin: 0f), "the camera is inside a building or under the ground");
        Expect(CityGrid.Shore.Contains(hero), "the hero has left the island");

        // After a warp the feet take a few steps to catch up.
        if (IsNear(TentacleType.LeftLeg) && IsNear(TentacleType.RightLeg))
        {
            _feetWereNearAt = GameTime.Now;
        }

        // Both feet must have been near in one and the same frame within the last half second of
        // game time.
        Expect(GameTime.Now - _feetWereNearAt < CatchUpSeconds, "a foot has flown off");

        bool IsNear(TentacleType leg) =>
            Vector3.Distance(bot.Tentacles.TentacleEndPointPosition(leg), hero) < FarthestFoot;
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            bot.Check(false, $"{otherwise}; he is at {bot.HeroPosition} in {bot.Movement?.GetType().Name}");
        }
    }

    // Whatever was going on, he can soon throw away what he holds and walk off in some direction.
    private void CheckControl()
    {
        bot.ReleaseAll();
        bot.Seconds(2.5f);
        // One click for each arm at most, stopping as soon as he holds nothing.
        for (var arm = 0; arm < 2 && bot.Held is not null; arm++)
        {
            bot.Tap(Key.MouseLeft);
            bot.Seconds(0.4f);
        }

        bot.WaitForFreeArms();
        var from = bot.HeroPosition;
        Vector2[] ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        // One free direction is enough, so a wall beside him is no failure. Each gets up to 1.5 s,
        // and the distance is measured from the same starting spot throughout.
        Expect(
            ways.Any(way =>
                bot.TryUntil(() => Vector3.Distance(from, bot.HeroPosition) > 3f, 1.5f, () => bot.Steer(way))
            ),
            "he cannot move"
        );
    }
}
