/*
 * Starts the game again and again over one folder to check that progress survives, whatever state
 * the save file is in. StartGame loads what the run before has left, Money stands for the
 * progress, and Quit comes before a test reads or damages the file. The file is encrypted text
 * that holds one JSON object, whose values are themselves JSON written as strings. Files that
 * cannot be read are moved to numbered .broken names, and single broken values go to a log of
 * their own.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Game.Foundation.Currency;
using Game.Foundation.Saving;
using Platform.Storage;

namespace Tests.Game.Foundation;

public sealed class SavingTests : ServicesTest
{
    private const string SaveFile = "Saves/Save.data";

    /// <summary>
    /// A save with 250 money: <c>sha256:</c>, the SHA-256 of the JSON in hexadecimal, a new line and the JSON, encrypted by
    /// <c>openssl enc -aes-256-cbc -a -A</c> with the build's key.
    /// </summary>
    private const string MadeByOpenSsl =
        "+ej6FPhcfI0ttNwKgl6/FMlQaDhYA93clYqhOWKifl+fr4Q11fh9scoWiP/YYgZNgDhUZPklSQTxbgI94Z8qa1Rs7Lg/ePOk3tCTPxz/2WzjWjsCkHJff1u21m8zWvSu7bvDyrFPIfxR3bby90JiEA==";

    /// <summary>The same save as it was written before it had a checksum.</summary>
    private const string WithoutChecksum = "V/c8WHcMqslsqWEelPi+8aaGbYkNzF3doizxdUy6VWJg3d9GJ7IHYS/bkgSwNM5S";

    private static readonly Dictionary<string, ICopiedSave> NoCopies = [];

    private IMoneyStorage Money => Get<IMoneyStorage>();

    [Fact]
    public void TheFileIsExactlyWhatOpenSslMakesAndHoldsTheLastOfManySaves()
    {
        StartGame();
        for (var i = 0; i < 250; i++)
        {
            Money.Add(1);
        }

        // Starting again makes the balance come from the file and not from memory.
        StartGame();

        Assert.Equal(250, Money.Count);
        // Base64 is plain ASCII, so each letter is one byte. Comparing bytes also rules out a byte
        // order mark or a line break at the end.
        Assert.Equal(MadeByOpenSsl.Select(letter => (byte)letter), File.ReadAllBytes(Folder.PathOf(SaveFile)));
    }

    [Fact]
    public void ASaveInPlayBuildsNothingOnTheLoopsThreadAndTheFileGetsTheLatest()
    {
        StartGame();
        var repository = Get<IGameRepository>();
        Dictionary<string, string>[] states =
        [
            new() { ["MoneyStorage"] = "{\"_money\":7}", ["Journal"] = "\"a day\"" },
            new() { ["MoneyStorage"] = "{\"_money\":8}", ["Journal"] = "\"a night\"" },
        ];
        // This save is not measured, so it may build what later ones reuse. It is the longer of
        // the two states, so none of the twenty that follow needs more room.
        repository.SetState(states[1], NoCopies);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            repository.SetState(states[i % 2], NoCopies);
        }

        // Counts this thread alone, so what another thread allocates while writing does not show.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Quit();
        Assert.Equal(0, allocated);
        // The last of the twenty saves has i = 19, an odd number, so the file must hold states[1].
        Assert.Equal(states[1], Saved());
    }

    [Fact]
    public void ACopiedValueIsWrittenAsItWasWhenSavedInItsKeysPlaceAndBuildsNothingOnTheLoopsThread()
    {
        StartGame();
        var repository = Get<IGameRepository>();
        var minutes = new Minutes();
        Dictionary<string, string> state = new()
        {
            ["MoneyStorage"] = "{\"_money\":7}",
            ["Minutes"] = "",
            ["Journal"] = "\"a day\"",
        };
        Dictionary<string, ICopiedSave> copied = new() { ["Minutes"] = minutes };
        repository.SetState(state, copied);

        var before = GC.GetAllocatedBytesForCurrentThread();
        minutes.Count = 3;
        repository.SetState(state, copied);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Changed after the save but before the game quits: the file must still show 3, the count
        // when SetState was called.
        minutes.Count = 4;
        Quit();

        Assert.Equal(0, allocated);
        // Compared as lists because the order of the keys matters here, which a comparison of
        // dictionaries would ignore.
        Assert.Equal(
            [new("MoneyStorage", "{\"_money\":7}"), new("Minutes", "3"), new("Journal", "\"a day\"")],
            Saved().ToList()
        );
    }

    [Fact]
    public void ASaveWrittenBeforeTheChecksumStillLoads()
    {
        WriteFile(SaveFile, WithoutChecksum);

        StartGame();

        Assert.Equal(250, Money.Count);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void NoFlippedBitChangesAValueUnnoticed()
    {
        // A long text is where a garbled block of the cipher still reads as sense.
        var state = new Dictionary<string, string>
        {
            ["MoneyStorage"] = "{\"_money\":1234567}",
            ["Journal"] = CompactJson.Write(string.Concat(Enumerable.Repeat("a long day in the city ", 6))),
        };
        StartGame();
        Get<IGameRepository>().SetState(state, NoCopies);
        Quit();
        var bytes = File.ReadAllBytes(Folder.PathOf(SaveFile));
        using var aes = new AESHelper(Settings);
        var fileText = new SaveFileText(aes);
        var unchanged = 0;

        for (var bit = 0; bit < bytes.Length * 8; bit++)
        {
            // Flips one bit and, after the attempt, flips it back with the same mask, so each
            // round differs from the good file by a single bit. Bit 13, for example, is in byte 1
            // under the mask 32.
            bytes[bit / 8] ^= (byte)(1 << (bit % 8));
            try
            {
                // Latin-1 turns every byte into exactly one character, so the flipped byte reaches
                // Decode as it is.
                var read = fileText.Decode(Encoding.Latin1.GetString(bytes));
                Assert.Equal(state, read.ToDictionary(member => member.Key, member => member.Value.GetString()!));
                unchanged++;
            }
            catch (Exception error) when (SaveFileText.IsDecodingError(error)) { }

            bytes[bit / 8] ^= (byte)(1 << (bit % 8));
        }

        // Only the spare bits of the last Base64 letters may change nothing at all.
        Assert.InRange(unchanged, 0, 8);
    }

    [Fact]
    public void AnUnreadableFileGivesWayToThePreviousGoodSave()
    {
        StartGame();
        Money.Add(5);
        StartGame();
        // The file now holds 6, and the good save before it 5. Once the file is damaged, the next
        // start must go back to 5, and adding 2 makes 7.
        Money.Add(1);
        Quit();
        var damaged = File.ReadAllBytes(Folder.PathOf(SaveFile));
        damaged[^20] ^= 0x04;
        File.WriteAllBytes(Folder.PathOf(SaveFile), damaged);

        StartGame();
        Assert.Equal(5, Money.Count);
        Money.Add(2);
        StartGame();

        Assert.Equal(7, Money.Count);
        Assert.Equal(damaged, File.ReadAllBytes(Folder.PathOf(SaveFile + ".broken-1")));
        Assert.Equal(2, Warnings.Count);
    }

    /// <summary>
    /// The first two texts are written as they stand. The last two are encrypted, so they decrypt
    /// well and fail only afterwards: one is cut short, and the other is valid JSON but no object.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("{\"cut\":", true)]
    [InlineData("null", true)]
    public void AnUnusableFileIsSetAsideBeforeTheNextSave(string text, bool encrypt)
    {
        text = encrypt ? Encrypt(text) : text;
        // With the first name taken, the bad file must become .broken-2 and leave the earlier one
        // untouched.
        WriteFile(SaveFile + ".broken-1", "an earlier casualty");
        WriteFile(SaveFile, text);

        StartGame();
        Money.Add(250);
        Quit();

        // A balance of 250 gives exactly the known file, so nothing of the unusable one has found
        // its way into the new save.
        Assert.Equal(MadeByOpenSsl, ReadFile(SaveFile));
        Assert.Equal("an earlier casualty", ReadFile(SaveFile + ".broken-1"));
        Assert.Equal(text, ReadFile(SaveFile + ".broken-2"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsSetAsideBeforeTheNextSave()
    {
        Directory.CreateDirectory(Folder.PathOf(SaveFile));

        StartGame();
        Money.Add(250);
        Quit();

        Assert.Equal(MadeByOpenSsl, ReadFile(SaveFile));
        Assert.True(Directory.Exists(Folder.PathOf(SaveFile + ".broken-1")));
    }

    [Fact]
    public void ANamedPipeInTheFilesPlaceIsSetAsideWithoutWaitingForIt()
    {
        var path = Folder.PathOf(SaveFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Opening a named pipe for reading waits until someone opens it for writing, so a start
        // that tried to read this one would hang.
        Process.Start("mkfifo", path).WaitForExit();
        // Should the start open the pipe, this writer lets it go on after a while.
        _ = Task.Run(async () =>
        {
            await Task.Delay(2000);
            try
            {
                await File.WriteAllTextAsync(path, "x");
            }
            catch (IOException) { }
        });

        var clock = Stopwatch.StartNew();
        StartGame();

        // The writer comes after two seconds, so a start that had waited for it would exceed this
        // limit and fail instead of hanging for good.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"The start took {clock.Elapsed}.");
        Assert.True(File.GetAttributes(path + ".broken-1") == FileAttributes.Normal && !File.Exists(path));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Each value is the raw JSON put under MoneyStorage: text cut short, a negative balance, a
    /// number in place of a string, an object without the balance, and null.
    /// </summary>
    [Theory]
    [InlineData("\"{\\\"_money\\\":77\"")]
    [InlineData("\"{\\\"_money\\\":-77}\"")]
    [InlineData("77")]
    [InlineData("\"{}\"")]
    [InlineData("\"null\"")]
    public void ABrokenValueCostsOnlyItsKeyAndItsTextIsKept(string value)
    {
        // Encrypted without a checksum line, a form that still loads, so the broken value is the
        // only thing wrong with the file.
        WriteFile(SaveFile, Encrypt($$"""{"Other":"1","MoneyStorage":{{value}}}"""));

        StartGame();
        Money.Add(5);
        Quit();

        // The balance starts again from zero and ends at 5, while "Other" comes through unchanged
        // although nothing in this test reads it.
        Assert.Equal(new Dictionary<string, string> { ["Other"] = "1", ["MoneyStorage"] = "{\"_money\":5}" }, Saved());
        Assert.Contains("\"key\":\"MoneyStorage\"", ReadFile("Saves/broken-values.jsonl"));
        Assert.Single(Warnings);
    }

    [Theory]
    [InlineData(MadeByOpenSsl)]
    [InlineData(WithoutChecksum)]
    [InlineData("")]
    [InlineData("garbage")]
    public void ALegacySaveNeverReplacesAFile(string legacy)
    {
        StartGame();
        Money.Add(9);
        Get<Preferences>().SetString("save0", legacy);

        StartGame();
        // The start drops the old entry even though its content is not used, and the further start
        // shows that the balance of 9 was not touched.
        Assert.False(Get<Preferences>().HasKey("save0"));
        StartGame();

        Assert.Equal(9, Money.Count);
        // Any legacy text that is not empty is kept in the log before its entry goes; an empty one
        // leaves no log behind.
        Assert.Equal(legacy.Length > 0, File.Exists(Folder.PathOf("Saves/broken-values.jsonl")));
    }

    [Fact]
    public void TheLegacySaveStaysUntilAWriteSucceeds()
    {
        WriteFile("preferences.json", $$"""{"save0":"{{MadeByOpenSsl}}"}""");
        // A plain file where the folder should be makes the write fail, so the legacy entry is
        // still the only lasting copy and has to stay.
        WriteFile("Saves", "a file in the folder's way");
        StartGame();
        Assert.Single(TakeErrors());
        Assert.True(Get<Preferences>().HasKey("save0"));

        File.Delete(Folder.PathOf("Saves"));
        // The 250 from the legacy save were loaded in spite of the failed write. With the way
        // clear, this change gets them written together with the new 1.
        Money.Add(1);
        StartGame();

        Assert.Equal(251, Money.Count);
    }

    [Fact]
    public void ABrokenFileThatCannotBeMovedHasProgressSavedBesideIt()
    {
        var path = Folder.PathOf(SaveFile);
        WriteFile(SaveFile, "garbage");
        // While the flag is set the file can be neither moved nor replaced, so progress must go
        // elsewhere. Cutting the five characters of ".data" and adding "2.data" gives Save2.data
        // in the same folder.
        Immutable.Set(path, true);
        try
        {
            StartGame();
            Money.Add(3);
            StartGame();
            Assert.Equal(3, Money.Count);
            Assert.Contains(
                Warnings,
                warning => warning.EndsWith("progress is saved in " + path[..^5] + "2.data.", StringComparison.Ordinal)
            );
            // One error for each of the two starts that failed to move the file.
            Assert.Equal(2, TakeErrors().Length);
        }
        finally
        {
            // Cleared even when an assertion fails, as the file could not be removed otherwise.
            Immutable.Set(path, false);
        }

        // Now that the file can be moved, this start sets it aside, takes over the 3 from
        // Save2.data and leaves no second file behind.
        StartGame();

        Assert.Equal(3, Money.Count);
        Assert.Equal("garbage", ReadFile(SaveFile + ".broken-1"));
        Assert.False(File.Exists(path[..^5] + "2.data"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        WriteFile(SaveFile, MadeByOpenSsl);
        // A folder under the temporary name makes the write fail before the real file is touched.
        Directory.CreateDirectory(Folder.PathOf(SaveFile + ".tmp"));

        StartGame();
        Money.Add(1);
        Quit();

        Assert.Single(TakeErrors());
        Assert.Equal(MadeByOpenSsl, ReadFile(SaveFile));
    }

    [Fact]
    public void TheBalanceNeverGoesNegativeOrWraps()
    {
        StartGame();
        var changes = 0;
        Money.OnChanged += () => changes++;

        Assert.True(Money.TrySpend(0));
        Assert.False(Money.TrySpend(1));
        Assert.False(Money.TrySpend(-1));
        Assert.Equal(
            "count must be greater zero",
            Assert.Throws<ArgumentOutOfRangeException>(() => Money.Add(-1)).Message
        );
        Money.Add(2);
        // The sum stops at int.MaxValue instead of wrapping to a negative number, so spending
        // int.MaxValue succeeds and leaves exactly 0.
        Money.Add(int.MaxValue);
        Assert.True(Money.TrySpend(int.MaxValue));

        // The four changes match the four calls that succeed, spending 0 among them; the refused
        // ones raise no event.
        Assert.Equal((0, 4), (Money.Count, changes));
    }

    private void StartGame() => Launch(new MoneyStorageInstaller());

    private static int Balance(Dictionary<string, JsonElement> state) =>
        JsonDocument.Parse(state["MoneyStorage"].GetString()!).RootElement.GetProperty("_money").GetInt32();

    /// <summary>A count that the file shows as it was at the last save.</summary>
    private sealed class Minutes : ICopiedSave
    {
        private int _copy;

        public int Count { get; set; }

        public string Key => "Minutes";

        /// <summary>
        /// Fixes the count at the moment of saving. CopyText reads this copy, so a later change of
        /// Count does not reach a file that is still to be written.
        /// </summary>
        public void Copy() => _copy = Count;

        public string CopyText() => _copy.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the file back as the game would, with the keys in the file's order. Call it after
    /// Quit, when the last save has been written.
    /// </summary>
    private Dictionary<string, string> Saved()
    {
        using var aes = new AESHelper(Settings);
        return new SaveFileText(aes)
            .Decode(ReadFile(SaveFile))
            .ToDictionary(member => member.Key, member => member.Value.GetString()!);
    }

    /// <summary>
    /// Encrypts the text just as given and adds no checksum, so a test can put any content behind a
    /// valid encryption.
    /// </summary>
    private string Encrypt(string text)
    {
        using var aes = new AESHelper(Settings);
        return aes.Encrypt(text);
    }
}
