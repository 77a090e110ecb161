using Game.Foundation.Currency;
using Game.Foundation.Saving;
using Platform.Storage;

namespace Tests.Game.Foundation;

public sealed class SavingTests : ServicesTest
{
    private const string SaveFile = "Saves/Save.data";

    /// <summary>A save with 250 money, encrypted by <c>openssl enc -aes-256-cbc -a -A</c> with the build's key.</summary>
    private const string MadeByOpenSsl = "V/c8WHcMqslsqWEelPi+8aaGbYkNzF3doizxdUy6VWJg3d9GJ7IHYS/bkgSwNM5S";

    private IMoneyStorage Money => Get<IMoneyStorage>();

    [Fact]
    public void TheFileIsExactlyWhatOpenSslMakesAndHoldsTheLastOfManySaves()
    {
        StartGame();
        for (var i = 0; i < 250; i++)
        {
            Money.Add(1);
        }

        StartGame();

        Assert.Equal(250, Money.Count);
        Assert.Equal(MadeByOpenSsl.Select(letter => (byte)letter), File.ReadAllBytes(Folder.PathOf(SaveFile)));
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("{\"cut\":", true)]
    [InlineData("null", true)]
    public void AnUnusableFileIsSetAsideBeforeTheNextSave(string text, bool encrypt)
    {
        text = encrypt ? Encrypt(text) : text;
        WriteFile(SaveFile + ".broken-1", "an earlier casualty");
        WriteFile(SaveFile, text);

        StartGame();
        Money.Add(250);
        Quit();

        Assert.Equal(MadeByOpenSsl, ReadFile(SaveFile));
        Assert.Equal("an earlier casualty", ReadFile(SaveFile + ".broken-1"));
        Assert.Equal(text, ReadFile(SaveFile + ".broken-2"));
        Assert.Single(Warnings);
    }

    [Theory]
    [InlineData("\"{\\\"_money\\\":77\"")]
    [InlineData("\"{\\\"_money\\\":-77}\"")]
    [InlineData("77")]
    public void ABrokenValueCostsOnlyItsKeyAndItsTextIsKept(string value)
    {
        WriteFile(SaveFile, Encrypt($$"""{"Other":"1","MoneyStorage":{{value}}}"""));

        StartGame();
        Money.Add(5);
        Quit();

        Assert.Equal(Encrypt("""{"Other":"1","MoneyStorage":"{\"_money\":5}"}"""), ReadFile(SaveFile));
        Assert.Contains("77", ReadFile("Saves/broken-values.jsonl"));
    }

    [Theory]
    [InlineData(MadeByOpenSsl, 250)]
    [InlineData("", 9)]
    [InlineData("garbage", 9)]
    public void OnlyASoundLegacySaveReplacesTheFile(string legacy, int expected)
    {
        StartGame();
        Money.Add(9);
        Get<Preferences>().SetString("save0", legacy);

        StartGame();
        Assert.False(Get<Preferences>().HasKey("save0"));
        StartGame();

        Assert.Equal(expected, Money.Count);
    }

    [Fact]
    public void TheLegacySaveStaysUntilAWriteSucceeds()
    {
        WriteFile("preferences.json", $$"""{"save0":"{{MadeByOpenSsl}}"}""");
        WriteFile("Saves", "a file in the folder's way");
        StartGame();
        Assert.Single(TakeErrors());
        Assert.True(Get<Preferences>().HasKey("save0"));

        File.Delete(Folder.PathOf("Saves"));
        Money.Add(1);
        StartGame();

        Assert.Equal(251, Money.Count);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        WriteFile(SaveFile, MadeByOpenSsl);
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
        Money.Add(int.MaxValue);
        Assert.True(Money.TrySpend(int.MaxValue));

        Assert.Equal((0, 4), (Money.Count, changes));
    }

    private void StartGame() => Launch(new MoneyStorageInstaller());

    private string Encrypt(string text)
    {
        using var aes = new AESHelper(Settings);
        return aes.Encrypt(text);
    }
}
