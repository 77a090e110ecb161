using Content.Screens.Kit;
using Game.Foundation.Controls;
using Game.World.Driving;
using Game.World.Driving.Controls;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The drive controls: steering under the left hand, the pedals under the right, and the door above them.</summary>
internal static class DrivingScreen
{
    private const float HoldSize = 140f;
    private const float ClickSize = 112f;

    public static IInstaller Installer() => new CarsInstaller(GameData.Load<CarsConfig>("World/driving.json"), Build);

    private static CarWindow Build()
    {
        var root = new RectTransform("Driving");
        var (getIn, getInRipple) = Click("Get in", -230f, Palette.Green, Icons.Car, Key.F);
        var (getOut, getOutRipple) = Click("Get out", -230f, Palette.Orange, Icons.Exit, Key.F);
        var (reset, resetRipple) = Click("Set upright", -380f, Palette.Gold, Icons.Upright, Key.R);
        return root.Add(
            new CarWindow
            {
                GetIn = getIn,
                GetInAnimator = getInRipple,
                GetOut = getOut,
                GetOutAnimator = getOutRipple,
                Reset = reset,
                ResetAnimator = resetRipple,
                Left = Hold("Left", Anchor.BottomLeft, new(56f, 64f), Palette.Blue, Icons.ArrowLeft, Key.A, Key.Left),
                Right = Hold(
                    "Right",
                    Anchor.BottomLeft,
                    new(230f, 64f),
                    Palette.Blue,
                    Icons.ArrowRight,
                    Key.D,
                    Key.Right
                ),
                Back = Hold("Back", Anchor.BottomRight, new(-216f, 64f), Palette.Red, Icons.ArrowDown, Key.S, Key.Down),
                Forward = Hold(
                    "Forward",
                    Anchor.BottomRight,
                    new(-56f, 160f),
                    Palette.Green,
                    Icons.ArrowUp,
                    Key.W,
                    Key.Up
                ),
            }
        );

        (ClickButton, CarInputButtonAnimator) Click(string name, float x, Color color, Sprite icon, Key key)
        {
            var button = root.Place(name, Anchor.BottomRight, x, 384f, ClickSize, ClickSize).Hidden();
            var ripple = Ripple(button, color);
            return (button.AsControl(color, icon, new KeyBinding(key)).Add(new ClickButton()), ripple);
        }

        CarInputHoldButton Hold(
            string name,
            Vector2 corner,
            Vector2 offset,
            Color color,
            Sprite icon,
            params Key[] keys
        )
        {
            var button = root.Place(name, corner, offset.X, offset.Y, HoldSize, HoldSize).Hidden();
            var ripple = Ripple(button, color);
            return button
                .AsControl(color, icon, new KeyBinding(keys) { Resumes = true })
                .Add(new CarInputHoldButton(ripple));
        }
    }

    private static CarInputButtonAnimator Ripple(RectTransform button, Color color)
    {
        var ripple = button.Stretch("Ripple").Hidden();
        return ripple.Add(
            new CarInputButtonAnimator
            {
                Image = ripple.AddImage(Plates.Disc, color),
                MaxScale = 1.55f,
                Duration = 1f,
                StartColor = color.Lighter(0.6f),
                EndColor = color.Lighter(0.3f).WithAlpha(0f),
            }
        );
    }
}
