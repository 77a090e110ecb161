/*
 * Checks how start-up copes with settings files on disk. The launching tests write their JSON
 * first and call Launch afterwards, then look at the resulting services and at the warnings
 * gathered on the way. The key length test skips the launch and loads appsettings.json directly,
 * since it expects an exception.
 */
using Game.Foundation.Adverts;
using Game.Foundation.Analytics;
using Game.Foundation.RemoteConfig;
using Platform.Storage;

namespace Tests.Game.Foundation;

public sealed class SettingsTests : ServicesTest
{
    /// <summary>
    /// 4294967297 is 2^32 + 1, so a cast to Int32 would wrap to 1 and clamp to 10; expecting 86400
    /// shows the clamp sees the full number.
    /// </summary>
    [Theory]
    [InlineData("45", 45, null)]
    [InlineData("\"45\"", 45, null)]
    [InlineData(
        "4294967297",
        86400,
        "Remote config key shop_money_item_cooldown is out of its range 10 to 86400, so 86400 is used."
    )]
    [InlineData(
        "2147483648",
        86400,
        "Remote config key shop_money_item_cooldown is out of its range 10 to 86400, so 86400 is used."
    )]
    [InlineData("-1", 10, "Remote config key shop_money_item_cooldown is out of its range 10 to 86400, so 10 is used.")]
    [InlineData("\"\"", 300, null)]
    [InlineData("\"abc\"", 300, "Remote config key shop_money_item_cooldown could not be converted to Int32.")]
    public void ARemoteValueIsConvertedOrGivesTheDefault(string json, int expected, string? warning)
    {
        WriteFile("remote-config.json", $$"""{"ads_enabled":false,"shop_money_item_cooldown":{{json}}}""");

        Launch();

        Assert.Equal(expected, Get<IRemoteConfigService>().Get(RemoteConfigKeys.ShopMoneyItem.Cooldown));
        // Reading twice shows the warning is not repeated, because SingleOrDefault throws when
        // there are two.
        Assert.Equal(expected, Get<IRemoteConfigService>().Get(RemoteConfigKeys.ShopMoneyItem.Cooldown));
        Assert.Equal(warning, Warnings.SingleOrDefault());
        Assert.False(Get<IAds>().IsActive);
    }

    [Fact]
    public void BrokenPreferencesAndRemoteSettingsGiveAWarningEachAndTheDefaults()
    {
        // This JSON is cut off mid-word, while the next file is valid JSON of the wrong shape.
        WriteFile("remote-config.json", "{\"ads_enabled\":fal");
        WriteFile("preferences.json", "[7]");

        Launch();
        Get<GameAnalytic>().SessionStart();

        Assert.Equal(2, Warnings.Count);
        Assert.True(Get<IAds>().IsActive);
        Assert.Equal(["""session {"count":1}"""], SentEvents());
    }

    /// <summary>
    /// One length is wrong in each row, so the complaint must name that setting.
    /// </summary>
    [Theory]
    [InlineData(31, 16, "Save:Key must be exactly 32 ASCII characters.")]
    [InlineData(32, 17, "Save:IV must be exactly 16 ASCII characters.")]
    public void AKeyOfTheWrongLengthIsNamed(int keyLength, int vectorLength, string complaint)
    {
        var save = new { Key = new string('k', keyLength), IV = new string('v', vectorLength) };
        WriteFile("appsettings.json", CompactJson.Write(new { Version = "1", Save = save }));

        var error = Assert.Throws<InvalidDataException>(() => AppSettings.Load(Folder.PathOf("appsettings.json")));

        Assert.EndsWith(complaint, error.Message);
    }
}
