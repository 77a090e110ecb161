namespace Tests.Platform.Loop;

public sealed class WaitTests : EngineTest
{
    private int _done;

    [Fact]
    public void AWaitCountsGameTimeToTheFrame()
    {
        CountAfter(Wait.Seconds(1f)).Forget();
        GameTime.Scale = 0f;
        Seconds(5f);
        GameTime.Scale = 1f;
        Frames(59);
        Assert.Equal(0, _done);
        Frames();
        Assert.Equal(1, _done);
    }

    [Fact]
    public void ACancelledTaskEndsQuietlyAndAFailedOneIsLogged()
    {
        var cancellation = new Cancellation();
        CountAfter(Wait.Seconds(1f, cancellation.Token)).Forget();
        Fail().Forget();
        cancellation.Cancel();
        Seconds(2f);

        Assert.Equal(0, _done);
        Assert.IsType<FormatException>(Assert.Single(TakeErrors()).Error);

        async Task Fail()
        {
            await CountAfter(Wait.NextFrame());
            _done--;
            throw new FormatException();
        }
    }

    [Fact]
    public void ARoutineEndsWhenItsObjectIsSwitchedOff()
    {
        var runner = Spawn().Add(new Runner());
        runner.StartRoutine(CountFrames());
        Frames(3);
        runner.Transform.SetActive(false);
        runner.Transform.SetActive(true);
        Frames(3);
        Assert.Equal(4, _done);

        IEnumerator<Wait> CountFrames()
        {
            for (; ; )
            {
                _done++;
                yield return Wait.NextFrame();
            }
        }
    }

    private async Task CountAfter(Wait wait)
    {
        await wait;
        _done++;
    }

    private sealed class Runner : Component;
}
