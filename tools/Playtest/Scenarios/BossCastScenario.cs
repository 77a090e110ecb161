/*
 * Lines the bosses up in one arena and pictures them together, one by one, and from behind,
 * through a camera that it adds to the scene itself. It checks nothing: its results are the
 * pictures.
 */
using Content.City;
using Content.Cutscenes.Staging;
using Content.Templates.Bosses;
using Game.Bosses.Spawning;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>The five bosses side by side, and each from close by, with a camera of its own.</summary>
internal sealed class BossCastScenario() : Scenario("boss-cast")
{
    private const float Spacing = 4.6f;

    private static readonly Vector3 Stage = CityPlaces.BruteArena.Centre;

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(3f);
        var eye = bot.Engine.Scene.Add(new Transform("Photographer")).Add(new Camera { FieldOfView = 32f }).Transform;
        // Taking 2 from the index centres a row of five on the stage, from 9.2 m on one side to
        // 9.2 m on the other.
        var row = BossRoster
            .All.Select(
                (kind, i) => bot.Get<BigBossFactory>().Create(kind.Type, Stage + Vector3.Back * Spacing * (i - 2))
            )
            .ToList();
        row.ForEach(boss => boss.Transform.Rotation = Rotations.Yaw(-112f));
        bot.Seconds(1f);
        Shoot("all", Stage, 24f);
        foreach (var (number, boss) in row.Index())
        {
            Shoot($"boss-{number + 1}", boss.Transform.Position, 9f);
        }
        // Turns them by 172 degrees from their first yaw of -112, so the same camera position now
        // sees their backs.
        row.ForEach(boss => boss.Transform.Rotation = Rotations.Yaw(60f));
        Shoot("backs", Stage, 24f);

        void Shoot(string name, Vector3 subject, float distance)
        {
            eye.Position = subject + new Vector3(-distance, 3f, 0f);
            eye.LookAt(subject + Vector3.Up * 2f);
            bot.Frames();
            bot.Shot(name);
        }
    }
}
