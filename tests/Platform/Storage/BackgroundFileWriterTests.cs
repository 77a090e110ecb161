using Platform.Storage;

namespace Tests.Platform.Storage;

/// <summary>Takes the whole thread pool for a while, so nothing may run beside it.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class WholePool;

[Collection(nameof(WholePool))]
public sealed class BackgroundFileWriterTests
{
    /// <summary>
    /// Sound and models are made on the pool while the city loads, and on a machine with few cores that work can hold every
    /// pool thread for seconds; progress must not wait behind it.
    /// </summary>
    [Fact]
    public void AWriteReachesTheDiskWhileEveryPoolThreadIsBusy()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "file.txt");
        ThreadPool.GetMaxThreads(out var maxWorkers, out var maxPorts);
        ThreadPool.GetMinThreads(out var minWorkers, out _);
        var threads = Math.Max(Math.Max(minWorkers, Environment.ProcessorCount), ThreadPool.ThreadCount);
        // Not disposed: blockers still queued when the test ends go on to wait on it, and pass at once.
        var release = new ManualResetEventSlim();
        var started = 0;
        Assert.True(ThreadPool.SetMaxThreads(threads, maxPorts));
        try
        {
            for (var i = 0; i < threads; i++)
            {
                ThreadPool.QueueUserWorkItem(_ =>
                {
                    Interlocked.Increment(ref started);
                    release.Wait(TimeSpan.FromSeconds(10));
                });
            }

            // Once all of them run, or one waits, no thread is free: the test itself or earlier work may hold some.
            Assert.True(
                SpinWait.SpinUntil(
                    () => Volatile.Read(ref started) == threads || ThreadPool.PendingWorkItemCount > 0,
                    TimeSpan.FromSeconds(5)
                ),
                "The pool's threads did not all start."
            );
            using var writer = new BackgroundFileWriter(path);
            writer.Write("kept");
            SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(3));
            Assert.True(File.Exists(path), "Nothing reached the disk while the pool was busy.");
        }
        finally
        {
            release.Set();
            ThreadPool.SetMaxThreads(maxWorkers, maxPorts);
        }

        Assert.Equal("kept", File.ReadAllText(path));
    }
}
