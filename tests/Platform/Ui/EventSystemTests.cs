/*
 * Plays keys and cursor moves into the engine's input and checks which widgets hear them, and when
 * a window takes the keys and the cursor. The constructor sets up a canvas with one button bound
 * to two keys, and the tests add windows, lists and further widgets to it. Recorders note pointer
 * events as words, and Take() returns and empties them, so a check covers what came since the last
 * one. Press, Release and Tap each run a frame, while PointAt leaves that to the next call.
 */
using Content.Screens;
using Content.Screens.Kit;
using Platform.Input;
using Platform.Ui;

namespace Tests.Platform.Ui;

public sealed class EventSystemTests : EngineTest
{
    private readonly RectTransform _canvas;
    private readonly RectTransform _button;
    private readonly Recorder _heard = new();

    public EventSystemTests()
    {
        _canvas = Engine.Scene.Add(Canvases.Screen()).RectTransform;
        // The point (0, 0) of the canvas lies on the button and (200, 0) beside it, which the
        // cursor tests rely on.
        _button = _canvas.Place("Button", 100f, 100f).With(_heard).With(new KeyBinding(Key.W, Key.Up));
    }

    [Fact]
    public void AKeyPressesAsAFingerWouldAndOnlyWhileItsWidgetIsShown()
    {
        Tap(Key.W);
        Assert.Equal("down up click exit", _heard.Take());

        // Both keys hold the same button, so letting go of one while the other is down neither
        // releases nor clicks it.
        Press(Key.W, Key.Up);
        Release(Key.W);
        Assert.Equal("down", _heard.Take());

        _button.SetActive(false);
        // Hiding the button ends the press at once, without a frame in between, and gives no
        // click.
        Assert.Equal("up exit", _heard.Take());

        Release(Key.Up);
        Tap(Key.W);
        Assert.Equal("", _heard.Take());
    }

    [Fact]
    public void AHeldKeyPressesAgainOnlyWhereTheBindingResumes()
    {
        var sprint = new Recorder();
        _canvas.Place("Sprint", 10f, 10f).With(sprint).With(new KeyBinding(Key.LeftShift) { Resumes = true });
        Press(Key.W, Key.LeftShift);

        // The keys stay held while the canvas goes off and on. Both presses are cut off without a
        // click, and the one bound with Resumes goes down again.
        _canvas.SetActive(false);
        _canvas.SetActive(true);
        Frames();

        Assert.Equal("down up exit", _heard.Take());
        Assert.Equal("down up exit down", sprint.Take());
    }

    [Fact]
    public void AWindowFreesTheCursorTakesEscAndShutsOffWhatIsBehindIt()
    {
        Press(Key.W);
        Assert.True(Engine.Input.IsCursorCaptured);
        var close = new Recorder();
        var window = Window(_canvas);
        window.Place("Close", Anchor.TopRight, 0f, 0f, 50f, 50f).With(close).With(new KeyBinding(Key.Escape));

        Release(Key.W);
        // A window that opens by itself ignores presses for its first half second, so the wait
        // lets the close button hear Escape below.
        Seconds(0.5f);
        Tap(Key.W);
        PointAt(Vector2.Zero);
        Tap(Key.MouseLeft);
        Tap(Key.Escape);

        Assert.False(Engine.Input.IsCursorCaptured);
        // These words come from the press that the window cut short. The later tap of W and the
        // click at the button's place add nothing.
        Assert.Equal("down up exit", _heard.Take());
        Assert.Equal("down up click exit", close.Take());

        window.SetActive(false);
        Frames();
        // Escape went to the close button and did not free the cursor, so with the window gone the
        // cursor is captured again.
        Assert.True(Engine.Input.IsCursorCaptured);
    }

    /// <summary>Ways in which a window can stay live while nothing of it is drawn.</summary>
    [Theory]
    [InlineData("faded out")]
    [InlineData("its layer faded out")]
    [InlineData("shrunk to nothing")]
    [InlineData("on no canvas")]
    [InlineData("not drawn in yet")]
    public void AWindowThatIsNotDrawnTakesNeitherTheKeysNorTheCursor(string how)
    {
        // A canvas of its own, so fading this layer leaves the button on the other canvas drawn
        // and able to answer.
        var layer = Engine.Scene.Add(Canvases.Screen()).RectTransform;
        var window = Window(layer);
        var veil = window.Find<Image>()!;
        switch (how)
        {
            case "faded out":
                window.Add(new CanvasGroup { Alpha = 0f });
                break;
            case "its layer faded out":
                // An alpha just above zero counts as not drawn too.
                layer.Add(new CanvasGroup { Alpha = 0.001f });
                break;
            case "shrunk to nothing":
                window.LocalScale = Vector3.Zero;
                break;
            case "on no canvas":
                window.SetParent(Engine.Scene.Add(new RectTransform("Loose")));
                break;
            case "not drawn in yet":
                veil.Color = Color.Clear;
                break;
        }

        // Longer than the half second for which a new window ignores presses, so the result does
        // not hang on that delay.
        Seconds(1f);
        Tap(Key.W);

        Assert.Null(Engine.Ui.TopWindow);
        Assert.True(Engine.Input.IsCursorCaptured);
        Assert.Equal("down up click exit", _heard.Take());

        // Undoes each of the five ways without asking which was used. Where no group was added,
        // the conditional assignment does nothing.
        window.LocalScale = Vector3.One;
        veil.Color = Palette.Veil;
        window.Find<CanvasGroup>()?.Alpha = 1f;
        layer.Find<CanvasGroup>()?.Alpha = 1f;
        window.SetParent(layer);
        Seconds(1f);
        Tap(Key.W);
        // The same window, once drawn, becomes the top one and keeps W from the button, so being
        // drawn was what it lacked.
        Assert.Same(window, Engine.Ui.TopWindow?.Transform);
        Assert.Equal("", _heard.Take());
    }

    [Fact]
    public void AWindowThatOpensByItselfIgnoresPressesForHalfASecondAndOneOpenedByAClickDoesNot()
    {
        var claim = new Recorder();
        var window = Window(_canvas);
        window.Place("Claim", Anchor.TopRight, 0f, 0f, 50f, 50f).With(claim).With(new KeyBinding(Key.Escape));
        // Hidden before a frame has run, so that its opening can be timed from the moment it is
        // shown below.
        window.SetActive(false);
        var opener = _canvas.Place("Opener", Anchor.BottomLeft, 0f, 0f, 50f, 50f).With(new Opener(window));
        Frames();

        // Strikes meant for the fight go on landing after the window has opened on its own.
        window.SetActive(true);
        Frames();
        PointAt(claim.RectTransform.WorldRect.Centre);
        Tap(Key.MouseLeft);
        Tap(Key.Escape);
        // With the frames run around it, the next tap lands a little after 0.4 s, still within the
        // half second. The further 0.1 s then carries the window past it.
        Seconds(0.4f);
        Tap(Key.MouseLeft);
        Assert.Equal("", claim.Take());

        Seconds(0.1f);
        Tap(Key.MouseLeft);
        Assert.Equal("down up click exit", claim.Take());

        window.SetActive(false);
        Frames();
        // With no window open, Escape frees the cursor, which the click on the opener needs.
        Tap(Key.Escape);
        PointAt(opener.WorldRect.Centre);
        Tap(Key.MouseLeft);
        PointAt(claim.RectTransform.WorldRect.Centre);
        // Comes right after the opening click with no wait, and is heard.
        Tap(Key.MouseLeft);
        Assert.Equal("down up click exit", claim.Take());

        // One that a click opened was asked for, though it is drawn in only after the click.
        window.SetActive(false);
        var veil = window.Find<Image>()!;
        veil.Color = Color.Clear;
        Frames();
        Tap(Key.Escape);
        PointAt(opener.WorldRect.Centre);
        Tap(Key.MouseLeft);
        // The click's frame ran while the veil was still clear, so the window is first drawn now.
        // It must still count as opened by that click and take the next one at once.
        veil.Color = Palette.Veil;
        Frames();
        PointAt(claim.RectTransform.WorldRect.Centre);
        Tap(Key.MouseLeft);
        Assert.Equal("down up click exit", claim.Take());
    }

    [Fact]
    public void TheFreeCursorClicksThroughABackdropButNotAfterSlidingOff()
    {
        // Covers the button with something that blocks the pointer. The backdrop is what lets a
        // free cursor's click through to the button beneath.
        _canvas.Stretch("Look zone").With(new Backdrop()).With(new PointerBlocker());
        PointAt(Vector2.Zero);
        Tap(Key.MouseLeft);
        Assert.Equal("", _heard.Take());

        // Until this frees the cursor, a click at the button's place goes unheard.
        Tap(Key.Escape);
        Tap(Key.MouseLeft);
        Assert.Equal("down up click exit", _heard.Take());

        Press(Key.MouseLeft);
        // The move and the release are seen in the same frame, and the exit comes before the up,
        // so no click follows.
        PointAt(new Vector2(200f, 0f));
        Release(Key.MouseLeft);
        Assert.Equal("down exit up", _heard.Take());
    }

    [Fact]
    public void AListScrollsWithinItsEndsHidesWhatItCutsOffAndIsDraggedWithoutAClick()
    {
        var list = _canvas.Place("List", Anchor.Centre, 400f, 0f, 224f, 200f).AddScrollList(spacing: 0f);
        var row = new Recorder();
        list.Place("First", 200f, 200f).With(row);
        var last = list.Place("Last", 200f, 300f).With(new PointerBlocker());
        Tap(Key.Escape);
        // The first row fills the list's height of 200, so the last one lies wholly below the edge
        // and must not be found, though it blocks the pointer.
        Assert.Null(Engine.Ui.TargetAt(Canvas.ToScreen(last.WorldRect.Centre)));

        PointAt(new Vector2(400f, 0f));
        Press(Key.MouseLeft);
        PointAt(new Vector2(400f, 60f));
        Release(Key.MouseLeft);
        Seconds(1f);
        // The drag scrolls the list by the 60 units the cursor moved and takes the press from the
        // row, which hears no click.
        Assert.Equal("down up exit", row.Take());
        Assert.Equal(60f, list.AnchoredPosition.Y, tolerance: 0.1f);

        Engine.Input.Scroll(-20f);
        Seconds(1f);
        // The rows are 200 + 300 = 500 high in a view of 200, so scrolling ends at 300 however far
        // the wheel is turned.
        Assert.Equal(300f, list.AnchoredPosition.Y, tolerance: 0.1f);
    }

    /// <summary>A window that veils the screen.</summary>
    private static RectTransform Window(RectTransform canvas)
    {
        var window = canvas.Stretch("Window").With(new Modal());
        // Whether the window counts as drawn hangs on this image: with its colour clear, the
        // window takes neither keys nor cursor.
        window.AddImage(null, Palette.Veil);
        return window;
    }

    private void PointAt(Vector2 point) => Engine.Input.MoveCursor(Canvas.ToScreen(point));

    private void Press(params Key[] keys)
    {
        // All the keys go down before the one frame that follows, so they are seen together.
        Array.ForEach(keys, Engine.Input.Press);
        Frames();
    }

    private void Release(Key key)
    {
        Engine.Input.Release(key);
        Frames();
    }

    /// <summary>Down and up within one frame.</summary>
    private void Tap(Key key)
    {
        Engine.Input.Press(key);
        Release(key);
    }

    private sealed class Opener(Transform window) : Widget, IPointerClickHandler
    {
        /// <summary>
        /// Shows the window from within the click, which is what makes it a window opened by a
        /// click and not by itself.
        /// </summary>
        public void OnPointerClick(PointerEvent pointer) => window.SetActive(true);
    }

    private sealed class Recorder
        : Widget,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IPointerExitHandler
    {
        private readonly List<string> _events = [];

        public string Take()
        {
            var heard = string.Join(' ', _events);
            _events.Clear();
            return heard;
        }

        public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => _events.Add("click");

        public void OnPointerExit(PointerEvent pointer) => _events.Add("exit");
    }
}
