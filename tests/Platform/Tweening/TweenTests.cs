using Platform.Tweening;

namespace Tests.Platform.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASequenceRunsItsPartsInTurnEachFromWhereTheLastLeftOff()
    {
        var box = Spawn();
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
        Assert.Equal(0.75f, box.Position.X, 0.001f);
        Assert.Equal(3f, box.LocalScale.X, 0.001f);
        Seconds(2f);
        Assert.Equal(2f, box.Position.X, 0.001f);
        Seconds(0.5f);
        Assert.Equal(["between", "complete", "killed"], _calls);
    }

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
}
