/*
 * Makes saving fail in a real way on the disk, then checks the notice, the silence after it and
 * the recovery. Cause sets up one fault in the bot's save folder and Mend undoes the same one, so
 * their cases must be kept in step. Between them money is added twice, and a second start of the
 * bot reads back what the retry saved.
 */
using System.Text.RegularExpressions;
using Game.Foundation.Currency;
using Game.Foundation.Saving;
using Platform.Ui;

namespace Tests.Game.Interface;

/// <summary>When progress cannot reach the disk, the player is told once, and the game keeps trying.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly Bot _bot = new Bot().Start();

    public void Dispose()
    {
        // Lifts the marks again even when a failed assertion has kept Mend from running, and does
        // so before the bot is disposed.
        Immutable.Set(Saves, false);
        Immutable.Set(SaveFile, false);
        _bot.Dispose();
    }

    private string Saves => Path.Combine(_bot.Options.DataDirectory, "Saves");
    private string SaveFile => Path.Combine(Saves, "Save.data");
    private IMoneyStorage Money => _bot.Get<IMoneyStorage>();

    [Theory]
    [InlineData(Fault.DiskFull, "The disk is full. The game keeps trying.")]
    [InlineData(Fault.ReadOnlyFolder, "The save file or its folder is read-only. The game keeps trying.")]
    [InlineData(Fault.ReadOnlyFile, "The save file or its folder is read-only. The game keeps trying.")]
    [InlineData(Fault.FolderInThePlace, "Something is in the save file's place. The game keeps trying.")]
    public void SavingThatFailsIsToldOnceWithItsReasonAndTriedAgain(Fault fault, string reason)
    {
        var before = Money.Count;
        using (_bot.ExpectErrors())
        {
            Cause(fault);
            Money.Add(10);
            _bot.Until(
                "the player is told",
                () => _bot.Sees("Notification") && TextOf("Notification/Text").Contains("Progress cannot be saved"),
                10f,
                AwaitTheDisk
            );
            // The reason is escaped because its full stops would otherwise match any character;
            // the colour is left open.
            Assert.Matches(
                $"^<color=#\\w+>Progress cannot be saved </color>\n{Regex.Escape(reason)}$",
                TextOf("Notification/Text")
            );
            _bot.Until("the notice has gone", () => !_bot.Sees("Notification"));
            Money.Add(10);
            // A further change while the fault lasts must bring no second notice, though the
            // problem is still reported.
            _bot.Seconds(6f);
            Assert.False(_bot.Sees("Notification"));
            Assert.NotNull(_bot.Get<ISaveProblems>().Problem);

            Mend(fault);
            _bot.Until("a retry has saved", () => _bot.Get<ISaveProblems>().Problem is null, 30f, AwaitTheDisk);
        }

        // Starting again loads the save, so the 20 proves that both additions of 10 reached the
        // disk, including those made during the fault.
        _bot.Start();
        Assert.Equal(before + 20, Money.Count);
    }

    private void Cause(Fault fault)
    {
        switch (fault)
        {
            case Fault.DiskFull:
                // On Linux each write to /dev/full fails for lack of space, so a link under the
                // temporary name makes the save fail without filling a disk.
                File.CreateSymbolicLink(SaveFile + ".tmp", "/dev/full");
                break;
            case Fault.ReadOnlyFolder:
                Immutable.Set(Saves, true);
                break;
            case Fault.ReadOnlyFile:
                Immutable.Set(SaveFile, true);
                break;
            default:
                // The real save is moved aside and a folder takes its name, so no file can be put
                // there.
                File.Move(SaveFile, SaveFile + ".old");
                Directory.CreateDirectory(SaveFile);
                break;
        }
    }

    private void Mend(Fault fault)
    {
        switch (fault)
        {
            case Fault.DiskFull:
                File.Delete(SaveFile + ".tmp");
                break;
            case Fault.ReadOnlyFolder:
                Immutable.Set(Saves, false);
                break;
            case Fault.ReadOnlyFile:
                Immutable.Set(SaveFile, false);
                break;
            default:
                // Only the folder goes; the save moved aside is not put back, so the retry has to
                // write a new one.
                Directory.Delete(SaveFile);
                break;
        }
    }

    // The save is written on a worker thread, which a machine busy with other tests can hold back for a while of real time.
    private static void AwaitTheDisk() => Thread.Sleep(1);

    private string TextOf(string path) => _bot.FindWidget(path)!.Get<Label>().Text;
}

/// <summary>
/// Public because it is a parameter of a public test method. A new member would fall into the
/// default branches of Cause and Mend, which serve FolderInThePlace.
/// </summary>
public enum Fault
{
    DiskFull,
    ReadOnlyFolder,
    ReadOnlyFile,
    FolderInThePlace,
}
