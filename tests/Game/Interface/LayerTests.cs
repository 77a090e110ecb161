/*
 * Checks which of two overlapping parts of the interface receives a click, by clicking the one
 * that should lie in front and looking for the effect.
 */
using Content.City;
using Content.Missions;
using Game.Foundation.Vitality;
using Platform.Input;

namespace Tests.Game.Interface;

public sealed class LayerTests
{
    [Theory]
    [InlineData(Key.L, "Calendar")]
    [InlineData(Key.J, "Daily missions")]
    public void TheReviveWindowOpensInFrontOfAWindowThatIsOpen(Key opener, string window)
    {
        using var bot = new Bot().SkipTutorial(MissionsContent.FirstMeetingId).Start();
        bot.Tap(opener);
        Assert.True(bot.Sees(window));

        bot.Hero.GetComponent<IHealth>().Kill();
        bot.Click("Death window/Close");

        Assert.False(bot.Sees("Death window"));
    }

    [Fact]
    public void AChestsButtonCanBeClickedOverTheDisplay()
    {
        using var bot = new Bot().Start();
        var chest = CityPlan.Island.LootboxSpots[0];
        // The offset is turned by the chest's yaw, so the hero stands at the same place relative
        // to the chest whichever way it faces.
        bot.PlaceHero(chest.Position + Rotations.Yaw(chest.Yaw) * new Vector3(5f, 0f, 4f), facing: chest.Position);

        bot.Click("Lootbox/Open");

        Assert.True(bot.Sees("Advert"));
    }
}
