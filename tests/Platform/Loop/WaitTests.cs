/*
 * Checks how waits, tasks and routines advance with the game loop, how they end, and that they
 * reuse their state. A test starts work that bumps _done, runs frames or seconds by hand, and
 * reads the count to tell how far the work got. Forget lets a task go on unawaited, so a failure
 * shows up in TakeErrors, where a cancellation must leave nothing. Several tests read the
 * allocated bytes around a call, because a loop task that has ended should leave its state for a
 * later one.
 */
namespace Tests.Platform.Loop;

public sealed class WaitTests : EngineTest
{
    /// <summary>
    /// Zero at the start of each test, as xUnit makes a new instance for each.
    /// </summary>
    private int _done;

    [Fact]
    public void AWaitCountsGameTimeToTheFrame()
    {
        CountAfter(Wait.Seconds(1f)).Forget();
        // With time stopped, five seconds of frames must not count towards the wait. Afterwards it
        // still takes 60 frames, so 59 leave it pending.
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
        // Single also proves that the cancelled wait logged nothing.
        Assert.IsType<FormatException>(Assert.Single(TakeErrors()).Error);

        async Task Fail()
        {
            await CountAfter(Wait.NextFrame());
            // Takes back the count made by CountAfter, so _done is 0 unless the cancelled task ran
            // on.
            _done--;
            throw new FormatException();
        }
    }

    [Fact]
    public void ALoopTaskKeepsItsStateForTheNextCallAndTakesItsOwnFailureAndCancellation()
    {
        var allocated = new long[2];
        for (var round = 0; round < 2; round++)
        {
            var cancellation = new Cancellation();
            var token = cancellation.Token;
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Seven calls wait at the same time. The second round allocates nothing only if all
            // seven gave their state back, the failed and the cancelled one included.
            for (var i = 0; i < 5; i++)
            {
                CountLater(fails: false, default).Forget();
            }

            CountLater(fails: true, default).Forget();
            CountLater(fails: false, token).Forget();
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
            cancellation.Cancel();
            Seconds(2f);
            Assert.IsType<FormatException>(Assert.Single(TakeErrors()).Error);
        }

        Assert.Equal(10, _done);
        Assert.True(allocated[0] > 0, "the first round makes the boxes");
        Assert.Equal(0L, allocated[1]);

        async LoopTask CountLater(bool fails, CancellationToken token)
        {
            await Wait.Seconds(0.5f, token);
            await Wait.NextFrame(token);
            // The throw comes before the assignment, so a failing call leaves _done alone and each
            // round adds 5.
            _done += fails ? throw new FormatException() : 1;
        }
    }

    [Fact]
    public void ARoutineEndsWhenItsObjectIsSwitchedOffOrItsRoutinesAreStoppedWithoutAllocating()
    {
        var runner = Spawn().Add(new Runner());
        runner.StartRoutine(CountFrames());
        Frames(3);
        runner.Transform.SetActive(false);
        runner.Transform.SetActive(true);
        Frames(3);
        // StartRoutine runs to the first yield at once, so this is 1 plus 3 frames; the frames
        // after the switch-off add none.
        Assert.Equal(4, _done);

        runner.StartRoutine(CountFrames());
        // The tuple is filled from left to right, so the iterator is allocated before the counter
        // is read. Its body has not begun yet.
        var (again, before) = (CountFrames(), GC.GetAllocatedBytesForCurrentThread());
        runner.StopRoutines();
        runner.StartRoutine(again);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Frames(3);
        // From 4, each of the two starts adds one, and then the second routine alone adds three.
        Assert.Equal(9, _done);

        IEnumerator<Wait> CountFrames()
        {
            for (; ; )
            {
                _done++;
                yield return Wait.NextFrame();
            }
        }
    }

    [Fact]
    public void AScriptWithinAComponentsRoutinesGoesNoFurtherOnceTheyStopAndIsKeptForTheNextCall()
    {
        var runner = Spawn().Add(new Runner());
        var allocated = new long[3];
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            CountFrames(runner).Forget();
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
            Frames(2);
            // The middle round stops the script by switching its object off, the others by
            // StopRoutines; either way the state must come back.
            if (round == 1)
            {
                runner.Transform.SetActive(false);
                runner.Transform.SetActive(true);
            }
            else
            {
                runner.StopRoutines();
            }

            Frames(3);
        }

        // Each round counts once at the call and once in each of two frames; the three frames
        // after the stop add nothing.
        Assert.Equal(9, _done);
        Assert.Equal([0L, 0L], allocated[1..]);
        Assert.Empty(TakeErrors());

        async LoopTask CountFrames(Component owner)
        {
            for (; ; )
            {
                _done++;
                await Wait.NextFrame().Within(owner);
            }
        }
    }

    [Fact]
    public void RoomKeptAheadLetsMoreCallsWaitAtOnceThanEverBeforeWithoutAnAllocation()
    {
        const int Crowd = 8;
        for (var i = 0; i < Crowd; i++)
        {
            // Each call makes room for one more waiting nap, hence the loop. It adds nothing to
            // _done, which ends at exactly Crowd.
            LoopTask.KeepRoom(Nap);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Crowd; i++)
        {
            Nap().Forget();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Seconds(1.5f);

        Assert.Equal(Crowd, _done);
        Assert.Equal(0L, allocated);

        async LoopTask Nap()
        {
            await Wait.Seconds(1f);
            _done++;
        }
    }

    [Fact]
    public void AScriptWithinACancellationEndsWhenItIsCancelledWithoutATokenOrAnAllocation()
    {
        var cancellation = new Cancellation();
        var allocated = new long[3];
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Ends the script of the round before. Placed after CountSeconds, it would end the new
            // script instead. One Cancellation serves all rounds, since a cancel does not touch
            // scripts started later.
            cancellation.Cancel();
            CountSeconds().Forget();
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
            Seconds(2.5f);
        }

        cancellation.Cancel();
        Seconds(3f);
        // A round of 2.5 seconds counts at 0, 1 and 2, so three rounds make 9 and the last three
        // seconds add none.
        Assert.Equal(9, _done);

        // The cancelled call lets go of its state at the loop's next pass, after the next call has had to take its own.
        Assert.Equal(0L, allocated[2]);

        async LoopTask CountSeconds()
        {
            for (; ; )
            {
                _done++;
                await Wait.Seconds(1f).Within(cancellation);
            }
        }
    }

    /// <summary>
    /// A script that cleans up after itself does so however it is stopped, and one that stops again on its next call
    /// cleans up again; a script without cleanup is only let go.
    /// </summary>
    [Fact]
    public void AStoppedScriptRunsItsFinallyAndCatchBlocks()
    {
        var runner = Spawn().Add(new Runner());
        var cancellation = new Cancellation();
        var (cleaned, caught) = (0, 0);
        for (var round = 0; round < 2; round++)
        {
            HoldUntilStopped(runner).Forget();
            CatchTheStop(cancellation).Forget();
            Frames(2);
            runner.StopRoutines();
            cancellation.Cancel();
            Frames(2);
        }

        Assert.Equal((2, 2), (cleaned, caught));
        Assert.Equal(0, _done);
        Assert.Empty(TakeErrors());

        async LoopTask HoldUntilStopped(Component owner)
        {
            try
            {
                // Ten seconds far outlast a round's four frames, so only the stop can end this
                // wait and _done stays 0.
                await Wait.Seconds(10f).Within(owner);
                _done++;
            }
            finally
            {
                cleaned++;
            }
        }

        async LoopTask CatchTheStop(Cancellation within)
        {
            try
            {
                await Wait.Seconds(10f).Within(within);
                _done++;
            }
            catch (OperationCanceledException)
            {
                // The stop arrives as an exception thrown at the await; caught here, it lets the
                // script end normally.
                caught++;
            }
        }
    }

    /// <summary>
    /// The caller makes the wait, and so picks its length and token; the count comes only if the
    /// wait runs its course.
    /// </summary>
    private async Task CountAfter(Wait wait)
    {
        await wait;
        _done++;
    }

    private sealed class Runner : Component;
}
