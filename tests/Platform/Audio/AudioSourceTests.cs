/*
 * Checks that a source's first Play allocates nothing and that a one-shot sounds alongside it
 * rather than replacing it.
 */
using Platform.Audio;

namespace Tests.Platform.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private static readonly AudioClip Knock = new("knock", 0.1f, static () => new float[4410]);

    [Fact]
    public void ASourcesFirstSoundBuildsNothingAndItsNextGoOverIt()
    {
        // One heard before, so that only the fresh source is new.
        var heard = Spawn().Add(new AudioSource { Clip = Knock });
        heard.Play();
        var fresh = Spawn().Add(new AudioSource { Clip = Knock });
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.Play();
        // Read before PlayOneShot, so that only Play is measured; the counter covers this thread
        // alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        fresh.PlayOneShot(Knock);

        Assert.Equal(0, allocated);
        Assert.Equal(2, fresh.Voices.Count);
    }
}
