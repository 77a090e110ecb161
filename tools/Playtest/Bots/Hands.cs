using Game.Interface.Corners;
using Platform.Input;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>The bot's hands on the keyboard and the mouse.</summary>
public static class Hands
{
    private const int TapFrames = 2;

    /// <summary>How far off a key's own direction the wanted one may lie for that key to be held: sin 22.5°.</summary>
    private const float KeyThreshold = 0.383f;

    extension(Bot bot)
    {
        /// <summary>Puts a key down or lets it up, without running a frame.</summary>
        public void Hold(Key key, bool down = true)
        {
            if (down)
            {
                bot.Engine.Input.Press(key);
            }
            else
            {
                bot.Engine.Input.Release(key);
            }
        }

        public void Release(Key key) => bot.Engine.Input.Release(key);

        public void ReleaseAll() => bot.Engine.Input.ReleaseAll();

        /// <summary>Presses a key for some frames, and runs the frame that sees it released.</summary>
        public void Tap(Key key, int frames = TapFrames)
        {
            bot.Hold(key);
            bot.Frames(frames);
            bot.Release(key);
            bot.Frames();
        }

        /// <summary>Waits, as a person would, until a window that opened by itself is drawn in and takes presses.</summary>
        public void AwaitWindow() =>
            bot.Until(
                "the window takes presses",
                () => bot.Engine.Ui.TopWindow is not null && !bot.Engine.Ui.IsSettling,
                seconds: 1f
            );

        /// <summary>Holds the movement keys nearest to a direction (x right, y forward); zero lets them go.</summary>
        public void Steer(Vector2 direction)
        {
            direction = direction.Normalized();
            bot.Hold(Key.W, direction.Y > KeyThreshold);
            bot.Hold(Key.S, direction.Y < -KeyThreshold);
            bot.Hold(Key.D, direction.X > KeyThreshold);
            bot.Hold(Key.A, direction.X < -KeyThreshold);
        }

        /// <summary>The shown widget at a path of names such as "Death window/Close", which may skip levels; or null.</summary>
        public RectTransform? FindWidget(string path) =>
            path.Split('/')
                .Aggregate(
                    bot.Engine.Scene.Live<Canvas>().ToList().Select(canvas => canvas.Transform),
                    (roots, name) => roots.SelectMany(Shown).Where(node => node.Name == name)
                )
                .OfType<RectTransform>()
                .FirstOrDefault();

        public bool Sees(string path) => bot.FindWidget(path) is not null;

        /// <summary>The display's shown elements: what stands in its corners, the controls and the floating bars.</summary>
        public List<RectTransform> DisplayElements()
        {
            string[] floating = ["Player health/Block", "Boss health/Block", "Tasks/Notification", "Character wheel"];
            return bot.FindWidget("Display layer")!
                .FindAll<GuiPlacementView>()
                .SelectMany(corner => corner.Transform.Children)
                .Concat(bot.FindWidget("Controls")!.Children.Where(control => control.Find<Backdrop>() is null))
                .Concat(bot.FindWidget("Driving")?.Children ?? [])
                .Concat(floating.Select(path => bot.FindWidget(path)).OfType<Transform>())
                .Where(element => element.IsActive)
                .Cast<RectTransform>()
                .ToList();
        }

        /// <summary>Waits for a widget to be shown and uncovered, and clicks it.</summary>
        public void Click(string path)
        {
            bot.Until($"{path} is shown", () => bot.Sees(path), seconds: 5f);
            bot.Click(bot.FindWidget(path)!);
        }

        public void SitThroughAdvert()
        {
            bot.Until("an advert is shown", () => bot.Sees("Advert"), seconds: 3f);
            bot.Until("the advert is over", () => !bot.Sees("Advert"));
            bot.Frames(2);
        }

        /// <summary>Frees the cursor for the click if it is captured, and captures it again if no window opened.</summary>
        public void Click(RectTransform widget)
        {
            bot.Frames();
            var wasCaptured = bot.Engine.Input.IsCursorCaptured;
            if (wasCaptured)
            {
                bot.Tap(Key.Escape);
            }

            // The cursor follows it until it has all but stopped, as it may still be sliding in.
            var cursor = Vector2.NaN;
            bot.Until(
                $"{widget.Name} can be clicked",
                () =>
                    Vector2.Distance(cursor, PixelOf(widget)) < 1f
                    && bot.Engine.Ui.TargetAt(cursor)?.IsInside(widget) == true
                    && !bot.Engine.Ui.IsSettling,
                seconds: 5f,
                () => bot.Engine.Input.MoveCursor(cursor = PixelOf(widget))
            );
            bot.Tap(Key.MouseLeft);
            if (wasCaptured && bot.Engine.Ui.TopWindow is null)
            {
                bot.Tap(Key.Escape);
            }
        }
    }

    private static Vector2 PixelOf(RectTransform widget) => Canvas.ToScreen(widget.WorldRect.Centre);

    private static IEnumerable<Transform> Shown(Transform node) =>
        node.IsActive ? node.Children.SelectMany(Shown).Prepend(node) : [];
}
