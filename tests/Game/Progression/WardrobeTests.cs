/*
 * Drives the game through a Bot and checks skins, adverts, windows and portraits by what the
 * services report and what the screen shows. xUnit builds the class anew for each case, so every
 * case has its own bot and Dispose ends it. A test first starts the bot, then acts through
 * services or through keys and clicks, and lets frames or seconds pass before it looks, because
 * the screen follows a change only as the game runs. Anything that must be in place at the start,
 * such as a remote config, has to be written before Start.
 */
using Content.Progression;
using Game.Foundation.Cameras;
using Game.Foundation.Pause;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.Interface;
using Game.Interface.CharacterWheel;
using Game.Interface.DailyMissions;
using Game.Interface.HeroWindow;
using Game.Interface.ScreenEffects;
using Platform.Input;
using Platform.Ui;
using Platform.Visuals;

namespace Tests.Game.Progression;

public sealed class WardrobeTests : IDisposable
{
    private readonly Bot _bot = new();

    /// <summary>
    /// Asks the bot for the service at each use instead of keeping it, which matters where a test
    /// calls Start a second time.
    /// </summary>
    private ISkinService Skins => _bot.Get<ISkinService>();

    public void Dispose() => _bot.Dispose();

    /// <summary>
    /// Both orders are tried for a hat and for tentacles: bought while the advert is still to be
    /// watched, and bought once the loan has begun.
    /// </summary>
    [Theory]
    [InlineData("goblin_hat", true)]
    [InlineData("goblin_hat", false)]
    [InlineData("goblin_tentacles", true)]
    [InlineData("goblin_tentacles", false)]
    public void TheEndOfALoanLeavesASkinThatIsOwnedForGood(string skinId, bool isOwnedFirst)
    {
        var offer = Wardrobe.Offer(skinId);
        _bot.Start().Get<TemporarySkinService>().OpenWithAd(offer);
        if (isOwnedFirst)
        {
            Skins.Open(offer);
        }

        _bot.SitThroughAdvert();
        if (!isOwnedFirst)
        {
            Skins.Open(offer);
        }

        // The clock moves on a day before the second Start, so the last check reads what the
        // restarted game makes of a skin whose loan has ended but which was also opened outright.
        _bot.Clock.Now += TimeSpan.FromDays(1);
        _bot.Start();

        Assert.True(Skins.IsOpened(offer));
    }

    /// <summary>
    /// A save as the game wrote it before body skins and tentacles were kept by one path: read as it stands, written back
    /// unchanged, and a change made to it written in the same shape.
    /// </summary>
    [Fact]
    public void AnOlderSavedWardrobeIsReadAndWrittenInItsOwnShape()
    {
        const string Saved = """
            {"SkinsData":{"SelectedId":"goblin","SelectedSkinsId":["goblin_hat","goblin_mask"],"OpenedState":{"mechanic":true,"goblin":true},"OpenedSkinState":{"mechanic_hat":false,"goblin_hat":true,"goblin_mask":true,"goblin_body":false},"SelectedTentacleId":{"mechanic":"mechanic_own_tentacles","goblin":"goblin_tentacles"},"OpenedTentacleState":{"mechanic_own_tentacles":true,"mechanic_tentacles":false,"goblin_own_tentacles":true,"goblin_tentacles":true},"Skins":[{"Id":"goblin_mask","Type":1,"WatchedAdsCount":1,"TimeWhenGive":0},{"Id":"mechanic_tentacles","Type":2,"WatchedAdsCount":2,"TimeWhenGive":0}]}}
            """;
        var controller = _bot.Start().Get<SkinProgressController>();
        controller.Deserialize(new Dictionary<string, string> { ["SkinsData"] = Saved });
        // Compared as text, so the order of keys, the spacing and the entries left at false or
        // zero all have to survive the round trip.
        Assert.Equal(Saved, Written());

        var (hat, body, tentacles) = (
            Wardrobe.Offer("goblin_hat"),
            Wardrobe.Offer("goblin_body"),
            Wardrobe.Offer("goblin_tentacles")
        );
        Assert.Equal((true, true), (Skins.IsOpened(hat), Skins.IsSelected(hat)));
        // The body is listed as false among the opened skins and is missing from the selected
        // ones, so both answers come from the save.
        Assert.Equal((false, false), (Skins.IsOpened(body), Skins.IsSelected(body)));
        Assert.Equal((true, "goblin_tentacles"), (Skins.IsOpened(tentacles), Skins.SelectedTentacle?.Id));
        // The counts are those of the two entries in the saved Skins list: 1 for the mask and 2
        // for the mechanic's tentacles.
        Assert.Equal(
            [1, 2],
            [
                Skins.GetWatchedAdsCount(Wardrobe.Offer("goblin_mask")),
                Skins.GetWatchedAdsCount(Wardrobe.Offer("mechanic_tentacles")),
            ]
        );

        // Taking away the tentacles that are worn has two effects: the goblin goes back to its own
        // tentacles, and the removed ones are marked as not opened. Each Replace matches one place
        // only, since the opening quote in its pattern keeps it off goblin_own_tentacles, and the
        // rest of the text must stay as it was.
        Skins.Remove(tentacles.TentacleConfig!);
        Assert.Equal(
            Saved
                .Replace("\"goblin\":\"goblin_tentacles\"", "\"goblin\":\"goblin_own_tentacles\"")
                .Replace("\"goblin_tentacles\":true", "\"goblin_tentacles\":false"),
            Written()
        );

        // Serialises into a new dictionary at each call, so that nothing from an earlier call can
        // be taken for the present state.
        string Written()
        {
            var state = new Dictionary<string, string>();
            controller.Serialize(state);
            return state["SkinsData"];
        }
    }

    [Fact]
    public void NewTentaclesCastTheirOwnShadow()
    {
        _bot.Start();
        // Picks a set that is not the default but belongs to the character now worn; First throws
        // if there is none, which fails the test at once.
        var fancy = Skins.TentacleSkinConfigs.First(tentacles =>
            !tentacles.Default && tentacles.Character == Skins.SelectedTentacle?.Character
        );
        Skins.Open(fancy);
        Skins.Select(fancy);
        _bot.Frames();

        var blocks = _bot
            .Hero.Transform.FindAll<MeshRenderer>()
            .Where(part => part is { IsLive: true, Transform.Name: "Block" });
        // Assert.All passes on an empty list, so without this line a hero with no live blocks
        // would go through unnoticed.
        Assert.NotEmpty(blocks);
        // The near and the far mesh are compared as a pair, so a block that changed only one of
        // them fails.
        Assert.All(blocks, block => Assert.Equal((fancy.BlockMesh, fancy.FarBlockMesh), (block.Mesh, block.FarMesh)));
    }

    [Fact]
    public void ASkinEarnedByAdvertsIsReportedOnce()
    {
        _bot.Start().Tap(Key.H);
        _bot.Click("Hero window/goblin_mask");
        _bot.SitThroughAdvert();
        // Three more seconds run after the advert, so that a second report sent late would still
        // be counted.
        _bot.Seconds(3f);

        Assert.Single(_bot.Events(), sent => sent.Name == "reward_received");
    }

    [Fact]
    public void WithAdvertsSwitchedOffARewardedOfferPaysAtOnce()
    {
        // The file is written before Start, so that the switch is already there when the game
        // comes up.
        File.WriteAllText(
            Path.Combine(_bot.Options.DataDirectory, "remote-config.json"),
            """{ "ads_enabled": false }"""
        );
        _bot.Start().Tap(Key.H);
        _bot.Click("Hero window/goblin_mask");
        var advertShown = false;
        // The flag is only ever raised, so a card that shows briefly and goes again within the
        // second still counts.
        _bot.During(1f, () => advertShown |= _bot.Sees("Advert"));

        Assert.False(advertShown, "an advert card was shown");
        Assert.Single(_bot.Events(), sent => sent.Name == "reward_received");

        // The shop switches adverts off and on while it is open; the remote switch still holds.
        _bot.Tap(Key.Escape);
        _bot.Tap(Key.K);
        _bot.Tap(Key.Escape);
        _bot.Tap(Key.H);
        _bot.Click("Hero window/goblin_hat");
        // The flag was asserted false above and can therefore be used again for this second offer.
        _bot.During(1f, () => advertShown |= _bot.Sees("Advert"));
        Assert.False(advertShown, "an advert card was shown after the shop");
    }

    [Theory]
    [InlineData(Key.H, "Hero window")]
    [InlineData(Key.J, "Daily missions")]
    public void HidingTheDisplayClosesAnOpenWindowProperly(Key key, string window)
    {
        var pause = _bot.Start().Get<IPauseService>();
        var (pauses, resumes) = (0, 0);
        pause.OnPause += () => pauses++;
        pause.OnResume += () => resumes++;
        _bot.Tap(key);
        Assert.True(_bot.Sees(window));
        // Opening the window must pause once and not yet resume. The pair becomes (1, 1) after
        // HideAll, so a window that vanishes without resuming, or resumes twice, fails.
        Assert.Equal((1, 0), (pauses, resumes));

        _bot.Get<IGuiService>().HideAll(exceptNecessary: false);
        _bot.Seconds(1f);

        Assert.False(_bot.Sees(window));
        Assert.Equal((1, 1), (pauses, resumes));
        // A hidden display must not leave the main camera switched off once the window has gone.
        Assert.True(_bot.Get<ICameraService>().MainCamera.Transform.IsActive);
    }

    [Fact]
    public void TheSkillsLessonLeadsWithArrowsOnTheirSidesAndTheTabOpensWithNoSkillChosen()
    {
        var skills = _bot.Start().Get<ISkillService>();
        _bot.Get<IHeroWindowScreenService>().StartTutor();
        _bot.Frames();
        // The whole list is compared, so this also rules out any second arrow.
        Assert.Equal(["Hero window button on the right"], Arrows());

        _bot.Tap(Key.H);
        Assert.Contains("Skills tab on the left", Arrows());
        _bot.Click("Hero window/Skills tab");
        Assert.False(_bot.Sees("Hero window/Skills/Body/Panel"), "a skill was shown before any was chosen");
        // Only the last arrow is compared here, so others may still be live beside it.
        Assert.Equal(["Super attack on the right"], Arrows()[^1..]);

        _bot.Click("Hero window/Skills/Body/Medals/Super attack");
        Assert.True(_bot.Sees("Hero window/Skills/Body/Panel"));
        // A skill that becomes ready is chosen for the player.
        skills.SetCanOpen(skills.Skills[1]);
        _bot.Click("Hero window/Skills/Body/Panel/Claim");
        Assert.Equal(["Close on the right"], Arrows());
    }

    /// <summary>Each arrow by its button, and the side of the button from which it points.</summary>
    private List<string> Arrows() =>
        [
            .. _bot
                .Engine.Scene.Live<ArrowHighlighter>()
                .ToList()
                .Select(arrow =>
                    $"{arrow.Transform.Parent!.Name} on the {(arrow.Transform.Children[0].IsActiveSelf ? "left" : "right")}"
                ),
        ];

    [Fact]
    public void EachDailyMissionsRowShowsItsOwnPreviewAndNotItsPopUpsIcon()
    {
        _bot.Start().Tap(Key.J);
        var rows = _bot.Engine.Scene.Live<DailyMissionView>().ToList();

        Assert.NotEmpty(rows);
        // Compares by reference: the row's preview must be another sprite object than the icon in
        // its config.
        Assert.All(rows, row => Assert.NotSame(row.Config.Icon, row.Preview.Sprite));
    }

    [Fact]
    public void PortraitsOnTheWheelAndInTheHeroWindowShowWhatTheCharacterWears()
    {
        var hat = Wardrobe.Offer("goblin_hat").Config!;
        _bot.Start();
        // The order matters because each reading may press a key: OnWheel closes the hero window
        // if it is open, and InWindow then opens it and leaves it open.
        var (wheelBare, windowBare) = (OnWheel(), InWindow());
        // Both readers give null when a widget or its image is missing, and two nulls would pass
        // as the same sprite, so this check has to come first.
        Assert.NotNull(wheelBare);
        Assert.Same(wheelBare, windowBare);

        Skins.Open(hat);
        Skins.Select(hat);
        _bot.Frames();
        var (wheelWorn, windowWorn) = (OnWheel(), InWindow());
        Assert.NotSame(wheelBare, wheelWorn);
        Assert.Same(wheelWorn, windowWorn);

        Skins.Deselect(hat);
        _bot.Seconds(1.5f);
        // The window has stayed open since the last InWindow, so asking it first shows that a
        // portrait already on screen changes back. Asking the wheel first would close the window
        // and lose that case.
        Assert.Same(windowBare, InWindow());
        Assert.Same(wheelBare, OnWheel());

        Sprite? OnWheel()
        {
            if (_bot.Sees("Hero window"))
            {
                _bot.Tap(Key.Escape);
            }

            return _bot.FindWidget("Character wheel/Slot 2/Face")?.Find<Image>()?.Sprite;
        }

        Sprite? InWindow()
        {
            if (!_bot.Sees("Hero window"))
            {
                _bot.Tap(Key.H);
            }

            return _bot.FindWidget("Hero window/goblin/Face")?.Find<Image>()?.Sprite;
        }
    }

    [Fact]
    public void TheWheelIgnoresACharacterThatIsNotOnIt()
    {
        // The selector is handed a character that the wheel lacks, and the scroll then makes the
        // wheel act from that state; the choice must still come out as the mechanic.
        _bot.Start().Get<ICharacterSelectorView>().SetSelected(Wardrobe.Character("robot").Config);
        _bot.Engine.Input.Scroll(1f);
        _bot.Frames(2);

        Assert.Equal("mechanic", Skins.SelectedCharacter.Id);
    }

    [Fact]
    public void TheCharacterWornIsFoundWithoutBuildingAnything()
    {
        _bot.Start().Get<ICharacterSelectorView>().SetSelected(Wardrobe.Character("robot").Config);
        _bot.Engine.Input.Scroll(1f);
        _bot.Frames(2);
        var skins = Skins;
        // A first read is thrown away, so that one-time work, such as compiling the getter, stays
        // out of the measurement. The service is held in a local for the same reason: the bot's
        // lookup is not counted.
        _ = skins.SelectedCharacter;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var worn = skins.SelectedCharacter;

        // The difference is worked out before Assert.Equal is entered, so what the assertion
        // itself allocates does not count.
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("mechanic", worn.Id);
    }
}
