/*
 * Runs a whole game through the bot and checks what the player would see of its interface: hiding
 * and showing, notices, map icons, pointers, stars, money and the boss bar. A test reaches a
 * service with Get, changes its state, lets game time pass with Frames, Seconds or Until, and then
 * reads the widgets by name or path. The shared bot is already started when a test begins; tests
 * that need another kind of start build and dispose their own. Positions of widgets are compared
 * in the local units of the widget that holds them.
 */
using Content.Missions;
using Content.Screens.Kit;
using Game.Foundation.Cameras;
using Game.Foundation.Currency;
using Game.Foundation.Views;
using Game.Foundation.Vitality;
using Game.Interface;
using Game.Interface.HealthBars;
using Game.Interface.Maps;
using Game.Interface.Navigation;
using Game.Interface.ScreenEffects;
using Game.Interface.SkinOffer;
using Game.Interface.TaskViews;
using Game.World.Pursuit;
using Platform.Input;
using Platform.Ui;

namespace Tests.Game.Interface;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the state
    /// another has left in its bot.
    /// </summary>
    private readonly Bot _bot = new Bot().Start();

    public void Dispose() => _bot.Dispose();

    /// <summary>A game past its tutorial whose skin offers come and go every three seconds.</summary>
    private static Bot QuickOffers() =>
        new Bot()
            .WithRemote("\"temporary_skins_offer_duration\": 3, \"temporary_skins_offer_cooldown\": 3")
            .SkipTutorial(MissionsContent.FirstMeetingId)
            .Start();

    [Fact]
    public void TheMasterSwitchKeepsTheNecessaryElementsOnlyWhenAsked()
    {
        // The order matters: the first three are the necessary elements, which the slice below
        // expects to remain when the others are hidden.
        string[] elements = ["Minimap", "Money", "Player health", "Pointer", "Shop button", "Money offer"];
        // Gives the display a target to point at, since "Pointer" is among the elements that must
        // be seen at the end.
        _bot.Get<INavigatorService>().Add(new(Vector3.Zero, Vector3.Zero, null, false, false));

        _bot.Get<IGuiService>().HideAll(exceptNecessary: true);
        // Where keeps the order of the array, so this equality proves both that the first three
        // are seen and that the last three are not.
        Assert.Equal(elements[..3], elements.Where(name => _bot.Sees(name)));

        _bot.Get<IGuiService>().HideAll(exceptNecessary: false);
        Assert.DoesNotContain(elements, name => _bot.Sees(name));

        _bot.Get<IGuiService>().ShowAll();
        Assert.Equal(elements, elements.Where(name => _bot.Sees(name)));
    }

    [Fact]
    public void TheSkinOfferAndTheShopShowWhereTheDisplaysOwnerSaysTheyDo()
    {
        using var bot = QuickOffers();
        var gui = bot.Get<IGuiService>();
        bot.Tap(Key.Escape);
        (string Name, HudElement Element)[] elements =
        [
            ("Skin offer", HudElement.SkinOffer),
            ("Shop button", HudElement.Shop),
        ];
        List<string> seen = [];
        // Samples once a second for twenty seconds. The offer stays for three seconds and is away
        // for three, so both states come round before the display is hidden at second 8 and again
        // before it is shown at second 14.
        for (var second = 0; second < 20; second++)
        {
            if (second == 8)
            {
                gui.HideAll(exceptNecessary: true);
            }
            else if (second == 14)
            {
                gui.ShowAll();
            }

            // The sample is taken before any time passes, so in seconds 8 and 14 the elements must
            // already agree with the switch made just above.
            foreach (var (name, element) in elements)
            {
                var sees = bot.Sees(name);
                // Agreement is recorded as "Skin offer True" or "Skin offer False"; a mismatch
                // gets a line ending in "not", which the check after the loop looks for.
                seen.Add(sees == gui.IsShown(element) ? $"{name} {sees}" : $"{name} {sees}, though the owner says not");
            }

            bot.During(1f, bot.DealWithWindows);
        }

        Assert.DoesNotContain(seen, line => line.EndsWith("not", StringComparison.Ordinal));
        // Both states must have occurred, or an offer that never changed would pass the comparison
        // without testing anything.
        Assert.Contains("Skin offer True", seen);
        Assert.Contains("Skin offer False", seen);
    }

    /// <summary>
    /// With false the measured change is an offer ending, with true it is an offer coming again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkinOfferThatEndsOrComesAgainBuildsNothing(bool comes)
    {
        using var bot = QuickOffers();
        var offers = bot.Get<TemporarySkinOfferService>();
        var gui = bot.Get<IGuiService>();
        // Two full rounds go by first, so that whatever is built once, on first use, is built
        // before the measuring starts.
        UntilOffered(false);
        UntilOffered(true);
        UntilOffered(false);
        UntilOffered(true);
        // The rounds above leave the offer on. To measure its coming it must first be taken away,
        // while its ending can be measured from here.
        if (comes)
        {
            UntilOffered(false);
        }

        // The counter covers this thread alone, so tests running on other threads do not add to
        // it. The assertions wait until after the second reading because they may allocate
        // themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        UntilOffered(comes);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(comes, gui.IsShown(HudElement.SkinOffer));
        Assert.Equal(0, allocated);

        // Ticks only the offer service instead of running frames, which keeps the rest of the game
        // out of the count. The local function is never turned into a delegate, so calling it
        // needs no closure on the heap.
        void UntilOffered(bool offered)
        {
            while (offers.IsOffered != offered)
            {
                offers.Tick();
            }
        }
    }

    [Fact]
    public void AnInterruptedFadeNeverCallsBackAndNotificationsTakeTurns()
    {
        List<string> heard = [];
        // This fade would take a second, but another replaces it after half of that, so "black"
        // must not turn up in the list.
        _bot.Get<ICurtainService>().Show(toWhite: false, 1f, () => heard.Add("black"));
        _bot.Get<ITaskViewerService>()
            .ShowNotification("A", "first", NotificationIconType.Common, () => heard.Add("first"));
        _bot.Get<ITaskViewerService>()
            .ShowNotification("B", "second", NotificationIconType.Reward, () => heard.Add("second"));
        _bot.Seconds(0.5f);
        // The text is put together when the callback runs, not here, so it records whether the
        // cloth is still seen at the moment the white fade reports its end.
        _bot.Get<ICurtainService>().Show(toWhite: true, 1f, () => heard.Add($"cloth {_bot.Sees("Cloth")}"));
        Assert.EndsWith("first", TextOf("Notification/Text"), StringComparison.Ordinal);

        _bot.Until("the first has gone", () => heard.Contains("first"));
        Assert.EndsWith("second", TextOf("Notification/Text"), StringComparison.Ordinal);

        _bot.Until("the strip has gone", () => !_bot.Sees("Notification"));
        // The whole list is compared, which proves the order as well as the absence of "black":
        // the fade ends about 1.5 seconds in, before the first notice has had its turn.
        Assert.Equal(["cloth False", "first", "second"], heard);
    }

    [Fact]
    public void ANoticeWaitsWhileAScriptedShotHoldsTheView()
    {
        var (cameras, tasks) = (_bot.Get<ICameraService>(), _bot.Get<ITaskViewerService>());
        // A shot that holds the view this long over the controls is what the bot's watch stops at.
        using var staged = _bot.Unwatched();
        var heard = 0;
        tasks.ShowNotification("A", "first", NotificationIconType.Common, () => heard++);
        // Long enough for the notice to be more than half opaque, so that its vanishing below is a
        // real change.
        _bot.Seconds(0.6f);
        Assert.True(NoticeAlpha() > 0.5f);

        var shot = cameras.CreateCamera(_bot.HeroPosition + new Vector3(0f, 3f, -6f));
        _bot.Frames(2);
        Assert.Equal(0f, NoticeAlpha());
        // The shot outlasts the notice's usual stay. A count still at zero shows that the hidden
        // time is not taken for reading time.
        _bot.Seconds(6f);
        Assert.Equal((0, 0f), (heard, NoticeAlpha()));

        cameras.ReleaseCamera(shot);
        _bot.Seconds(1.5f);
        Assert.True(NoticeAlpha() > 0.5f, "the notice did not come back with the view");
        _bot.Until("the notice has been read", () => heard == 1);

        // A notice whose widget cannot be found counts as fully transparent.
        float NoticeAlpha() => _bot.FindWidget("Notification")?.Get<CanvasGroup>().Alpha ?? 0f;
    }

    [Fact]
    public void ANoticeWithoutATitleKeepsItsTwoLines()
    {
        _bot.Get<ITaskViewerService>().ShowNotification("", "alone", NotificationIconType.Common);
        _bot.Frames();

        // The title line carries markup and spacing even when the title is empty, so tags are
        // stripped and blanks trimmed before the two lines are compared.
        Assert.Equal(
            ["", "alone"],
            TextOf("Notification/Text").Split('\n').Select(StripMarkup).Select(line => line.Trim())
        );

        static string StripMarkup(string line) => System.Text.RegularExpressions.Regex.Replace(line, "<[^>]*>", "");
    }

    [Fact]
    public void MapIconsLieWithEastUpAndNorthLeftAndFarOnesStayOnTheRim()
    {
        var map = _bot.FindWidget("Minimap")!.Get<MiniMap>();
        _bot.Get<IMiniMapService>().AddIcon("near", _bot.HeroPosition + Vector3.Right * 20f, Icons.Pin, Color.White);
        _bot.Get<IMiniMapService>().AddIcon("far", _bot.HeroPosition + Vector3.Forward * 600f, Icons.Pin, Color.White);
        _bot.Frames();

        // The last two icons are the ones just added, in the order near, far.
        var icons = map.Transform.FindAll<MiniMapIcon>()[^2..].ConvertAll(icon => icon.RectTransform.AnchoredPosition);
        // World X runs up the map, so the map's height is divided by the city's extent in X. The
        // near icon, 20 metres along X, must therefore lie 20 times this scale above the centre.
        var unitsPerMetre = map.Map.Size.Y / (map.CityMaxPoint.X - map.CityMinPoint.X);
        Assert.True(Vector2.Distance(new Vector2(0f, 20f * unitsPerMetre), icons[0]) < 0.5f);
        // At 600 metres the far icon is held at the map's radius, straight to the left.
        Assert.True(Vector2.Distance(new Vector2(-map.Radius, 0f), icons[1]) < 0.5f);
    }

    [Fact]
    public void PointersSitOnTheirPointOrKeepClearOfTheDisplayAndShowWhichWayToTurn()
    {
        var camera = _bot.Get<ICameraService>().MainCamera;
        var screen = _bot.FindWidget("Navigator")!;
        // Shows the whole display, so that the pointers have every element to keep clear of.
        _bot.Get<IGuiService>().ShowAll();
        (Vector3 FromEye, int Side)[] cases =
        [
            (new(0f, 20f, 100f), 0),
            (new(900f, 900f, 100f), 1),
            (new(900f, 0f, 100f), 1),
            (new(-900f, 0f, 100f), -1),
            (new(-900f, -900f, 100f), -1),
            (new(900f, -900f, 100f), 1),
            (new(-30f, -10f, -100f), -1),
            (new(30f, -10f, -100f), 1),
            (new(-2f, -60f, -100f), -1),
        ];
        // Offsets are in the camera's own space: X to the right, Y up, Z ahead, so a negative Z is
        // behind the view. Side is 0 for a point in view, otherwise -1 for left and 1 for right.
        foreach (var (fromEye, side) in cases)
        {
            var point = camera.Transform.ToWorldPoint(fromEye);
            var description = new PointerTargetDescription(
                point,
                Vector3.Zero,
                null,
                tellDistance: true,
                colored: false
            );
            _bot.Get<INavigatorService>().Add(description);
            _bot.Frames();

            // The pointer is found as the last child, which is why each round removes its target
            // before the next adds one.
            var pointer = (RectTransform)screen.Children[^1];
            var place = pointer.LocalPosition.AsVector2();
            if (side == 0)
            {
                Assert.True(Vector2.Distance(camera.SeenIn(point, screen)!.Value, place) < 5f);
                Assert.False(_bot.Sees("Pointer/Turn"));
            }
            else
            {
                Assert.True(side == MathF.Sign(place.X - screen.Rect.Centre.X), $"{fromEye} is at {place}");
                // The arrow's own right is the way it points; turning that vector by its rotation
                // gives the direction on the screen.
                Assert.Equal(side, MathF.Sign((pointer.FindChild("Turn")!.LocalRotation * Vector3.Right).X));
            }

            var turnArrow = pointer.FindChild("Turn")!;
            List<Transform> parts =
            [
                pointer,
                pointer.FindChild("Distance")!,
                .. turnArrow.IsActive ? turnArrow.Children : [],
            ];
            // Find gives null when no element overlaps any part, and that is what the next line
            // asks for.
            var covered = _bot.DisplayElements()
                .Find(element => parts.Exists(part => ((RectTransform)part).WorldRect.Overlaps(element.WorldRect)));
            Assert.Null(covered);
            // The distance is measured from the hero, not from the camera, and rounded to whole
            // metres.
            Assert.Equal($"{Vector3.Distance(point, _bot.HeroPosition):0}", pointer.FindAll<Label>().Single().Text);
            _bot.Get<INavigatorService>().Remove(description);
        }
    }

    [Fact]
    public void APointerToATargetBehindSitsLowOnTheSideOfTheShorterTurnAndPointsAlongTheBottom()
    {
        var screen = _bot.FindWidget("Navigator")!;
        _bot.Get<IGuiService>().ShowAll();
        var description = new PointerTargetDescription(Vector3.Zero, Vector3.Zero, null, true, false);
        _bot.Get<INavigatorService>().Add(description);
        // No frame has passed since Add, so the pointer must exist as soon as Add returns. It is
        // kept for the whole test, and only the description's target moves.
        var pointer = (RectTransform)screen.Children[^1];

        // Degrees from the view's heading round the hero; then the side it must show. Straight behind, the side that
        // it showed last holds, so that a step to and fro does not swap the way to turn. Between abeam and these, the
        // pointer is on its way down the side.
        (float Bearing, int Side, bool IsBehind)[] cases =
        [
            (70f, 1, false),
            (-70f, -1, false),
            (160f, 1, true),
            (-165f, -1, true),
            (165f, 1, true),
            (-175f, 1, true),
            (-160f, -1, true),
            (175f, -1, true),
            (158f, 1, true),
        ];
        // The order of the cases counts. After 165° has put the pointer on the right, -175° keeps
        // it there although left is the shorter turn; -160° then moves it left, and 175° leaves it
        // left.
        foreach (var (bearing, side, isBehind) in cases)
        {
            var (place, arrow) = PointTo(bearing);
            // Height runs from 0 at the bottom to 1 at the top. The comparison with 0.2 binds
            // tighter than the equality, so the next line demands the lowest fifth for targets
            // behind and forbids it for the others.
            var height = (place.Y - screen.Rect.Min.Y) / screen.Rect.Size.Y;
            Assert.True(isBehind == height < 0.2f, $"{bearing}° stands at {height:P0} of the height");
            Assert.True(!isBehind || MathF.Abs(arrow.Y) < 0.05f, $"{bearing}° points {arrow}, not along the bottom");
            CheckSide(bearing, side, place, arrow);
        }

        // In the narrowest shape of the display the row between the controls is at its shortest.
        _bot.Engine.Display.Size = new Vector2(800f, 900f);
        foreach (var (bearing, side) in (ReadOnlySpan<(float, int)>)[(-150f, -1), (150f, 1)])
        {
            var (place, arrow) = PointTo(bearing);
            CheckSide(bearing, side, place, arrow);
        }

        (Vector2 Place, Vector3 Arrow) PointTo(float bearing)
        {
            // The bearing is added to the camera's yaw, so positive values lie to the right of the
            // view, but the target is placed 40 metres from the hero.
            var heading = _bot.Get<ICameraService>().MainCamera.Transform.Forward.Yaw + bearing;
            description.Target = _bot.HeroPosition + Rotations.Yaw(heading) * Vector3.Forward * 40f;
            _bot.Frames(2);
            return (pointer.LocalPosition.AsVector2(), pointer.FindChild("Turn")!.LocalRotation * Vector3.Right);
        }

        void CheckSide(float bearing, int side, Vector2 place, Vector3 arrow)
        {
            Assert.True(side == MathF.Sign(place.X - screen.Rect.Centre.X), $"{bearing}° is at {place}");
            Assert.True(side == MathF.Sign(arrow.X), $"{bearing}° points {arrow}");
            Assert.DoesNotContain(_bot.DisplayElements(), element => pointer.WorldRect.Overlaps(element.WorldRect));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void APointerSlidesAlongTheEdgeAsItsTargetSwingsBehind(int side)
    {
        var screen = _bot.FindWidget("Navigator")!;
        _bot.Get<IGuiService>().ShowAll();
        var description = new PointerTargetDescription(Vector3.Zero, Vector3.Zero, null, true, false);
        _bot.Get<INavigatorService>().Add(description);
        var pointer = (RectTransform)screen.Children[^1];
        var heading = _bot.Get<ICameraService>().MainCamera.Transform.Forward.Yaw;

        // Two degrees at a time, from out to the side round to nearly straight behind, where it ends on the bottom row.
        Vector2? last = null;
        // The steps give 59 places, mirrored to the left when side is -1. A jump of 50 units or
        // more between neighbours fails; the first place has none before it to compare with.
        for (var bearing = 60f; bearing <= 176f; bearing += 2f)
        {
            description.Target = _bot.HeroPosition + Rotations.Yaw(heading + side * bearing) * Vector3.Forward * 40f;
            _bot.Frames();
            var place = pointer.LocalPosition.AsVector2();
            Assert.True(
                last is not { } before || Vector2.Distance(before, place) < 50f,
                $"at {side * bearing}° the pointer leapt from {last} to {place}"
            );
            Assert.DoesNotContain(_bot.DisplayElements(), element => pointer.WorldRect.Overlaps(element.WorldRect));
            last = place;
        }

        Assert.True((last!.Value.Y - screen.Rect.Min.Y) / screen.Rect.Size.Y < 0.2f, $"it ends at {last}");
    }

    [Fact]
    public void TheFirstPictureHasNoPointerOnTheHero()
    {
        using var bot = new Bot { IsNewPlayer = true }.Start();
        bot.Seconds(1f);

        var camera = bot.Get<ICameraService>().MainCamera;
        var screen = bot.FindWidget("Navigator")!;
        var hero = camera.SeenIn(bot.HeroPosition, screen)!.Value;
        // A point 1.5 metres beside the hero, along the camera's right, gives the size on screen
        // of the space around him that the pointer must clear by a further 36 units.
        var rim = camera.SeenIn(bot.HeroPosition + camera.Transform.Right * 1.5f, screen)!.Value;
        var pointer = Assert.Single(screen.Children, child => child.IsActive);
        Assert.True(Vector2.Distance(hero, pointer.LocalPosition.AsVector2()) > Vector2.Distance(hero, rim) + 36f);
    }

    [Fact]
    public void StarsThatStopBlinkingInTheDarkLightUpAgain()
    {
        var stars = _bot.Get<IJusticeViewerService>();
        stars.ShowStars(3);
        stars.StartBlink();
        _bot.Seconds(0.6f);
        // Proves that the blink is stopped in its dark phase, the case in which stars could stay
        // unlit.
        Assert.Equal(0, Lit());

        stars.StopBlink();
        _bot.Seconds(0.5f);
        Assert.Equal(3, Lit());

        // A star is lit when the first child of its socket is active.
        int Lit() => _bot.FindWidget("Pursuit stars")!.Children.Count(socket => socket.Children[0].IsActive);
    }

    [Fact]
    public void MoneyCountsOnFromWhatIsShownAndABossBarFollowsOnlyItsBoss()
    {
        var money = _bot.Get<IMoneyStorage>();
        // Leaves exactly 1000, and the shown amount starts counting towards it.
        money.TrySpend(money.Count - 1000);
        _bot.Seconds(0.2f);
        var midway = TextOf("Money/Amount");
        money.TrySpend(1);
        // Spending once more must not make the shown amount jump. That it is not yet $1000 proves
        // the count was still under way.
        Assert.Equal(midway, TextOf("Money/Amount"));
        Assert.NotEqual("$1000", midway);

        var (first, second) = (new Health(new HealthConfig(10f, 10f)), new Health(new HealthConfig(10f, 10f)));
        var bars = _bot.Get<IBossHealthBarService>();
        bars.Create(first, Icons.Skull);
        bars.Release();
        bars.Create(second, Icons.Skull);
        second.RemoveHealth(4f);
        // The first boss's bar was released, so his death must not reach the bar that now belongs
        // to the second.
        first.Kill();
        _bot.Seconds(1f);

        Assert.Equal("$999", TextOf("Money/Amount"));
        // One layer stays full, while the other two settle at 6 of 10 health, which is 0.6.
        // Rounding removes float noise.
        Assert.Equal(
            [1f, 0.6f, 0.6f],
            _bot.FindWidget("Boss health/Bar")!.FindAll<Image>().Select(layer => MathF.Round(layer.FillAmount, 3))
        );
    }

    private string TextOf(string path) => _bot.FindWidget(path)!.Get<Label>().Text;
}
