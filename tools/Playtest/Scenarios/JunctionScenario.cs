using Game.Foundation.Cameras;
using Game.Foundation.LifeCycle;
using Platform.Traffic;

namespace Playtest.Scenarios;

internal sealed class JunctionScenario() : Scenario("junction")
{
    protected override void Play(Bot bot)
    {
        bot.Start();
        var t = bot.Engine.Scene.Add(new Transform("t") { Position = new(141, 2, 76), Rotation = Rotations.Yaw(205) });
        bot.Get<ICameraService>().SetTarget(t);
        bot.Get<ICameraService>().Focus();
        bot.Get<IEntityLifeCycleService>().OnEntityKilled += d => Console.WriteLine($"KILL {d.Target?.Transform.Position} {d.Source?.Transform}");
        for (var m = 0; m < 10; m++)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew(); var al = GC.GetAllocatedBytesForCurrentThread();
            float worst = 0, speed = 0; int stalled = 0;
            for (var s = 0; s < 60; s++)
            {
                bot.Seconds(1);
                foreach (var c in bot.Engine.Scene.Live<TrafficVehicle>()) { worst = MathF.Max(worst, c.SecondsStanding); speed += c.Speed; if (!c.IsDriving) { if (stalled++ == 0) Console.WriteLine($"stall {c.Transform.Position} {c.Transform.Forward}"); } }
            }
            Console.WriteLine($"{m} cars {bot.Engine.Scene.Live<TrafficVehicle>().Count} walkers {bot.Engine.Scene.Live<Walker>().Count} worst {worst} speed {speed/1800} stalled {stalled} ms {sw.ElapsedMilliseconds/3600f} b {(GC.GetAllocatedBytesForCurrentThread()-al)/3600}");
            if (m < 4) bot.Shot("m" + m);
        }
    }
}
