/*
 * Runs tweens on the engine's clock and checks the values they reach, the order of their
 * callbacks, how they end and what starting them allocates. Each test starts tweens on spawned
 * boxes or plain values, steps time with Seconds() or Frames(), and compares the result with
 * figures worked out by hand or by formula. Callbacks leave words in _calls, which shows both
 * their order and that some did not come.
 */
using Platform.Tweening;

namespace Tests.Platform.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASequenceRunsItsPartsInTurnEachFromWhereTheLastLeftOff()
    {
        var box = Spawn();
        // The move and the joined scale start together at 0 s, the callback comes at 1 s, the
        // pause lasts until 2 s, and the last move runs until 3 s.
        Tweens
            .Sequence()
            .Append(box.TweenPosition(Vector3.Right, 1f))
            .Join(box.TweenScale(3f, 0.5f))
            .AppendCallback(() => _calls.Add("between"))
            .AppendInterval(1f)
            .Append(box.TweenPosition(Vector3.Right * 3f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => _calls.Add("complete"))
            .OnKill(() => _calls.Add("killed"));

        Seconds(0.5f);
        // Halfway through, the box is at 0.75 and not 0.5, because a tween given no ease slows
        // towards its end: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, box.Position.X, 0.001f);
        Assert.Equal(3f, box.LocalScale.X, 0.001f);
        Seconds(2f);
        // At 2.5 s the linear move is half done. It began at 1, where the first left off, so it
        // stands at 2; from 0 it would be at 1.5.
        Assert.Equal(2f, box.Position.X, 0.001f);
        Seconds(0.5f);
        Assert.Equal(["between", "complete", "killed"], _calls);
    }

    /// <summary>
    /// After 1.25 s the second loop is a quarter done: 0.25 when it starts over, 1 - 0.25 = 0.75
    /// when it runs back. The callback at the end of the sequence is called on both forward runs,
    /// but not again on the way back.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1f, 2)]
    [InlineData(LoopType.Yoyo, 0.75f, 0f, 1)]
    public void ALoopedSequenceStartsOverOrRunsBack(LoopType type, float midway, float end, int callbacks)
    {
        var value = 0f;
        Tweens
            .Sequence()
            .Append(Tweens.Value(0f, 1f, 1f, now => value = now).SetEase(Ease.Linear))
            .AppendCallback(() => _calls.Add("end"))
            .SetLoops(2, type);

        Seconds(1.25f);
        Assert.Equal(midway, value, 0.001f);
        Seconds(1f);
        Assert.Equal(end, value, 0.001f);
        Assert.Equal(callbacks, _calls.Count);
    }

    [Fact]
    public void ATweenDiesWithItsTagOrItsTargetWithoutCompleting()
    {
        var (tagged, destroyed) = (Spawn(), Spawn());
        foreach (var box in (Transform[])[tagged, destroyed])
        {
            // The second box's tween carries the box as its tag, so killing by this test's tag
            // passes it by and it ends through the destruction of its target.
            box.TweenPosition(Vector3.Up, 1f)
                .SetTag(box == tagged ? this : box)
                .OnComplete(() => _calls.Add("complete"))
                .OnKill(() => _calls.Add("killed"));
        }

        Frames();
        Tweens.Kill(this);
        destroyed.Destroy();
        Seconds(2f);
        Assert.Equal(["killed", "killed"], _calls);
    }

    /// <summary>Up by its rise, then down as a body falls, from a roof, from the air, or up onto a ledge.</summary>
    [Theory]
    [InlineData(12f, 1f)]
    [InlineData(4f, 0f)]
    [InlineData(-2f, 1f)]
    public void ALeapRisesByItsHeightAndFallsOntoItsPointAsABodyFalls(float drop, float rise)
    {
        const float Gravity = 10f;
        var (box, to) = (Spawn(), new Vector3(3f, -drop, 0f));
        // Time to rise plus time to fall, each sqrt(2h / g). A drop of 12 with a rise of 1 gives
        // sqrt(0.2) + sqrt(2.6), about 2.06 s. For the ledge 2 up, higher than the rise of 1, the
        // peak is the ledge itself and the fall takes no time.
        var seconds =
            (MathF.Sqrt(2f * MathF.Max(rise, -drop) / Gravity)) + MathF.Sqrt(2f * MathF.Max(rise + drop, 0f) / Gravity);
        // The speed is the height lost in one frame times the frame rate, so last must hold the
        // position of the frame before.
        var (highest, fastest, last) = (0f, 0f, box.Position);

        box.TweenLeap(to, rise, Gravity).OnComplete(() => _calls.Add($"{GameTime.Now:0.00}"));
        while (_calls.Count == 0)
        {
            Frames();
            (highest, fastest, last) = (
                MathF.Max(highest, box.Position.Y),
                MathF.Max(fastest, (last.Y - box.Position.Y) * Engine.FramesPerSecond),
                box.Position
            );
        }

        Assert.Equal(to, box.Position);
        Assert.Equal(MathF.Max(rise, -drop), highest, 0.05f);
        Assert.Equal(MathF.Sqrt(2f * Gravity * MathF.Max(rise + drop, 0f)), fastest, 0.3f);
        // The clock itself is compared, which relies on it standing at zero when the leap starts.
        // Completion can fall up to a frame late.
        Assert.Equal(seconds, GameTime.Now, 1f / Engine.FramesPerSecond + 0.001f);
    }

    [Fact]
    public void AnEndedTweenIsUsedAgainWithoutAllocatingAndWithNothingOfItsLastRun()
    {
        var (box, shaken) = (Spawn(), Spawn());
        var allocated = 0L;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var step = Tweens
                .Sequence()
                .Join(box.TweenLocalPosition(Vector3.Right * (run + 1), 0.5f))
                .Join(box.TweenScale(2f, 0.5f))
                .Join(Tweens.To(box, static b => b.LocalScale.Y, static (b, y) => b.LocalScale *= y, run + 2f, 0.5f))
                .Join(shaken.ShakePosition(0.5f, Vector3.UnitZ))
                .SetTag(this);
            // Overwritten on each run, so the final check sees the third, after two runs have left
            // ended tweens to use again. The callback below is added after the measurement, as its
            // delegate would count.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (run == 0)
            {
                step.OnComplete(() => _calls.Add("first run"));
            }

            Seconds(1f);
            Assert.Equal(run + 1f, box.LocalPosition.X, 0.001f);
            // The joined tween multiplies the scale that the scale tween has just set in the same
            // frame, so the end is 2 * (run + 2): 4, 6, then 8.
            Assert.Equal(2f * (run + 2f), box.LocalScale.Y, 0.001f);
            Assert.Equal(Vector3.Zero, shaken.LocalPosition);
        }

        Assert.Equal(0L, allocated);
        Assert.Equal(["first run"], _calls);
    }

    [Fact]
    public void AsManyDelayedCallsAsABusyFightMakesAtOnceBuildNothingTheFirstTime()
    {
        var calls = 0;
        // One delegate made before the measurement serves every call, so the loop allocates
        // nothing of its own.
        Action call = () => calls++;
        Tweens.After(0.1f, call);
        Seconds(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // The delays run from 0.5 s to 0.599 s, so the calls are all waiting at once and none
            // is due in the measured frame.
            Tweens.After(0.5f + i / 1000f, call);
        }

        Frames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Seconds(1f);

        Assert.Equal(0L, allocated);
        Assert.Equal(101, calls);
    }

    [Fact]
    public void AKeptTweenStaysEndedWhileOthersAreStarted()
    {
        var (kept, other) = (Spawn(), Spawn());
        var tween = kept.TweenPosition(Vector3.Up, 0.5f).Keep();
        Seconds(1f);
        for (var i = 0; i < 3; i++)
        {
            other.TweenPosition(Vector3.Right * (i + 1), 0.5f);
            Seconds(1f);
        }

        var last = other.TweenPosition(Vector3.Left, 1f);
        // Killing the ended tween must do nothing. Had its object been given to the last tween,
        // this would stop that one, and the other box would not reach its goal.
        tween.Kill();
        Seconds(2f);
        Assert.False(tween.IsActive);
        Assert.Equal(Vector3.Left, other.Position);
        Assert.False(last.IsActive);
    }
}
