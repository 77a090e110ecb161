/*
 * Spawns one effect from each registered effect factory on an empty stage and pictures it twice
 * before sending it back. A camera added for the purpose watches from one side, so the hero's own
 * view plays no part. An effect must stop being live before the next one is spawned, which keeps
 * the pictures apart. A broken car from its own pool closes the run.
 */
using Content.City;
using Game.Combat.Effects;
using Game.Foundation.Effects;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>Every pooled effect in turn, pictured as it begins and as it spreads. Each must find its way back to its pool.</summary>
internal sealed class EffectsScenario() : Scenario("effects")
{
    private static readonly Vector3 Stage = CityPlaces.BruteArena.Centre;

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(3f);
        var eye = bot.Engine.Scene.Add(new Transform("Onlooker")).Add(new Camera()).Transform;
        // Stands 11 m off along negative X and 6 m up; the yaw of 90 degrees turns it towards the
        // stage.
        eye.SetPose(Stage + new Vector3(-11f, 6f, 0f), Rotations.Euler(18f, 90f, 0f));
        foreach (var pool in bot.Game.Scope.Services.OfType<VFXFactory>())
        {
            var name = pool.GetType().Name.Replace("VFXFactory", "", StringComparison.Ordinal);
            var effect = pool.SpawnAt(Stage + Vector3.Up * HeightOf(pool));
            effect.Transform.Forward = pool is StepVFXFactory or CrackVFXFactory ? Vector3.Up : Vector3.Forward;
            bot.Frames(5);
            bot.Shot($"{name}-begins");
            bot.Frames(pool is TornadoVFXFactory ? 50 : 13);
            bot.Shot($"{name}-spreads");
            effect.DespawnAfterEmit();
            bot.Until($"{name} is back in its pool", () => !effect.IsLive);
        }
        bot.Get<BrokenCarPool>().Spawn(Stage, Quaternion.Identity);
        bot.Seconds(2f);
        bot.Shot("wreck");
    }

    private static float HeightOf(VFXFactory pool) =>
        pool is StepVFXFactory or CrackVFXFactory or TornadoVFXFactory or ExplosionVFXFactory ? 0f : 1.8f;
}
