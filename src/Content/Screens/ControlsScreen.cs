/*
 * Builds the on-screen controls and gathers them in one MobileInput, which the input installer
 * receives through Build. Each control is tied to a key or mouse button as it is made, so touch
 * and keyboard drive the same components. Helpers make the stick, the finishing moves and the
 * skill buttons, while the plain moves are written out in Build.
 */
using Content.Screens.Kit;
using Game.Foundation.Controls;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens;

/// <summary>The stick and the skills under the left hand, the moves and attacks under the right, each showing its key.</summary>
public static class ControlsScreen
{
    private const float StickSize = 210f;
    private const float SkillSize = 96f;

    public static IInstaller Installer() => new InputInstaller(Build);

    private static MobileInput Build()
    {
        var root = new RectTransform("Controls");
        // The initializers run from top to bottom and each one adds to the root, so the look zone
        // comes first and lies beneath the stick and buttons. Moved lower, it would cover those
        // made before it.
        return root.Add(
            new MobileInput
            {
                LookInput = root.Stretch("Look zone")
                    .With(new Backdrop())
                    .With(new KeyBinding(Key.MouseLook))
                    .Add(new DragZone()),
                MoveJoystick = Stick(root.Place("Stick", Anchor.BottomLeft, 156f, 44f, StickSize, StickSize)),
                FireButton = Move("Fire", -44f, 52f, 150f)
                    .AsControl(Palette.Red, Icons.Swipe, new(Key.MouseLeft))
                    .Add(new ClickButton()),
                GrabButton = Move("Grab", -216f, 44f, 122f)
                    .AsControl(Palette.Orange, Icons.Grab, new(Key.MouseRight))
                    .Add(new ClickButton()),
                JumpButton = Move("Jump", -36f, 236f, 122f)
                    .AsControl(Palette.Blue, Icons.Jump, new(Key.Space))
                    .Add(new HoldButton()),
                SprintButton = Move("Sprint", -184f, 202f, 104f)
                    .AsControl(Palette.Blue, Icons.Sprint, new(Key.LeftShift, Key.RightShift) { Resumes = true })
                    .Add(new HoldButton()),
                GroundHitButton = Finisher(Move("Slam", -362f, 44f, 104f), Icons.Slam, Key.Q),
                HitEachOtherButton = Finisher(Move("Smash", -318f, 180f, 104f), Icons.Smash, Key.E),
                SuperAttackButton = Skill(root, "Super attack", 0, Palette.Gold, Icons.Burst),
                GrenadeButton = Skill(root, "Grenade", 1, Palette.Green, Icons.Grenade),
                ElectroshockButton = Skill(root, "Electroshock", 2, Palette.Teal, Icons.Bolt),
            }
        );

        // Offsets count from the bottom right corner, so a more negative x lies further in.
        RectTransform Move(string name, float x, float y, float size) =>
            root.Place(name, Anchor.BottomRight, x, y, size, size);
    }

    private static JoystickInput Stick(RectTransform stick)
    {
        stick.AddImage(Plates.Disc, Palette.Navy.WithAlpha(0.5f));
        stick.Stretch("Rim").AddImage(Plates.ThinRing, Color.White.WithAlpha(0.55f));
        foreach (
            var (key, side) in new[]
            {
                (Key.W, Anchor.Top),
                (Key.A, Anchor.Left),
                (Key.S, Anchor.Bottom),
                (Key.D, Anchor.Right),
            }
        )
        {
            // Points from the edge towards the middle, which keeps the key cap inside the rim on
            // all four sides.
            var inwards = (Anchor.Centre - side) * 30f;
            var cap = stick.AddKeyCap(key);
            // Places the cap again at its side while keeping the size it already has.
            cap.At(side, inwards.X, inwards.Y, cap.Size.X, cap.Size.Y);
        }

        // With a reach of 62 and a radius of 42 the knob goes out to 104, just within the stick's
        // radius of 105. Change the three sizes together.
        var knob = stick.Place("Knob", 84f, 84f).AddImage(Plates.RaisedDisc, Color.White).RectTransform;
        return stick.Add(new JoystickInput(stick.Add(new Joystick(knob, reach: 62f))));
    }

    /// <summary>A move that is only offered while the hero holds something.</summary>
    private static ClickButton Finisher(RectTransform button, Sprite icon, Key key)
    {
        // The negative margin lets the ring stand out 7 beyond the button on each side.
        var ring = button.Stretch("Ring", -7f).Add(new Image { Sprite = Plates.Ring, FillMethod = FillMethod.Radial });
        return button
            .AsControl(Palette.Violet, icon, new(key))
            .With(new FillEffect(button, ring, 0.2f, 0.1f, 1.2f))
            .Hidden()
            .Add(new ClickButton());
    }

    private static FillButton Skill(RectTransform root, string name, int slot, Color color, Sprite icon)
    {
        // Slots 0, 1 and 2 start at 30, 152 and 274. A ring stands out by 11, so two neighbours
        // still have 4 between them, and at 285 its lower edge clears the stick, which ends at
        // 254.
        var button = root.Place(name, Anchor.BottomLeft, 30f + slot * (SkillSize + 26f), 296f, SkillSize, SkillSize);
        var ring = button.Stretch("Ready", -11f).Hidden().AddImage(Plates.DashedRing, color.Lighter(0.5f));
        // Key.One + slot relies on the number keys having consecutive values. The face is found by
        // name, so AsControl must go on making a child called "Face".
        var face = (RectTransform)
            button.AsControl(Palette.Slate, icon, new(Key.One + slot)).Hidden().FindChild("Face")!;
        var charge = face.Stretch("Charge")
            .Add(
                new Image
                {
                    Sprite = Plates.RaisedDisc,
                    Color = color,
                    FillMethod = FillMethod.Radial,
                    FillAmount = 0f,
                }
            );
        // The charge was added last; moving it to the front of the order puts it beneath what the
        // face already holds, so that it does not cover the icon as it fills.
        charge.Transform.SiblingIndex = 0;
        return button.Add(new FillButton(charge, ring.Transform, rotateSpeed: -120f));
    }
}
