/*
 * Composes each symbol by adding, cutting and intersecting simple shapes, then hands it to Symbol,
 * or to Mouse for the mouse pictures, to be turned into a sprite. The sprites are made once, when
 * the class is initialised, and every reader gets the same object. The operators + and - run from
 * left to right, so a part added after a cut can fill it again, while & binds more loosely and may
 * need brackets. X grows to the right and y downwards. Initialisers run in the order written, so
 * the shared shapes at the top must stay above the symbols that use them.
 */
using Platform.Ui;
using Platform.Ui.Shapes;
using static Platform.Ui.Shapes.Shape;

namespace Content.Screens.Kit;

/// <summary>White, dark-rimmed symbols for buttons, pointers and the map; an image's colour tints them. Each is drawn on 100 × 100.</summary>
public static class Icons
{
    /// <summary>The native size of every icon, in canvas units.</summary>
    public const float Size = 100;

    /// <summary>
    /// Drawn pointing up, with its tip at (50, 14). The other directions and several symbols below
    /// are turned or scaled copies, so a change here reaches them too.
    /// </summary>
    private static readonly Shape ArrowShape = Polygon(50, 14, 84, 50, 63, 50, 63, 84, 37, 84, 37, 50, 16, 50).Grow(4);

    /// <summary>
    /// Mirrored(50) keeps the shape and adds its reflection across x = 50, so one wheel and one
    /// lamp are enough. Windows, lamps and grille are cut last, or the body would cover them.
    /// </summary>
    private static readonly Shape CarShape =
        Polygon(30, 26, 70, 26, 79, 50, 21, 50).Grow(5)
        + Box(9, 46, 91, 74, 9)
        + Box(16, 66, 33, 86, 5).Mirrored(50)
        - Polygon(34, 31, 66, 31, 71, 45, 29, 45).Grow(1)
        - Circle(25, 60, 6).Mirrored(50)
        - Line(4, 41, 62, 59, 62);

    /// <summary>
    /// The curves taper from 15 to 5 and from 14 to 5 towards the tips. Grab uses the shape whole,
    /// and Tentacle puts a small copy at the end of its arm.
    /// </summary>
    private static readonly Shape Talons =
        Bezier(15, 5, 44, 60, 14, 52, 12, 26, 32, 12).Mirrored(50)
        + Bezier(14, 5, 50, 56, 50, 44, 50, 34, 50, 22)
        + Circle(50, 62, 15)
        + Box(38, 80, 62, 91, 4)
        - Circle(50, 62, 6);

    /// <summary>
    /// Angles run clockwise from the top, so the arc goes from 85, at the right, round to 370,
    /// which is 10 past the top. There the arrowhead takes over.
    /// </summary>
    private static readonly Shape Turn = Arc(50, 52, 32, 12, 85, 370) + Polygon(52, 6, 78, 24, 50, 38).Grow(2);

    public static Sprite ArrowUp { get; } = Symbol(ArrowShape);
    /// <summary>
    /// Rotation is clockwise, so 90 degrees about the centre turns the tip from the top to the
    /// right.
    /// </summary>
    public static Sprite ArrowRight { get; } = Symbol(ArrowShape.Rotate(90, 50, 50));
    public static Sprite ArrowDown { get; } = Symbol(ArrowShape.Rotate(180, 50, 50));
    public static Sprite ArrowLeft { get; } = Symbol(ArrowShape.Rotate(270, 50, 50));
    /// <summary>
    /// One diagonal and its reflection make the cross.
    /// </summary>
    public static Sprite Close { get; } = Symbol(Line(19, 25, 25, 75, 75).Mirrored(50));
    public static Sprite Check { get; } = Symbol(Line(19, 19, 53, 40, 74, 81, 28));
    public static Sprite Plus { get; } = Symbol(Line(20, 50, 20, 50, 80) + Line(20, 20, 50, 80, 50));
    public static Sprite Play { get; } = Symbol(Polygon(30, 20, 80, 50, 30, 80).Grow(7));
    public static Sprite Restart { get; } = Symbol(Turn);
    public static Sprite Exclamation { get; } =
        Symbol(Bezier(24, 14, 50, 20, 50, 32, 50, 44, 50, 56) + Circle(50, 81, 10));
    /// <summary>
    /// The arc ends at 150 degrees, near (59, 49), which is where the line starts, so the two read
    /// as one stroke. Changing the arc means moving that point.
    /// </summary>
    public static Sprite Question { get; } =
        Symbol(Arc(50, 33, 18, 15, -80, 150) + Line(15, 59, 49, 50, 55, 50, 61) + Circle(50, 83, 9));
    public static Sprite Clock { get; } = Symbol(Circle(50, 50, 40) - Line(9, 50, 25, 50, 52, 67, 62));
    public static Sprite Star { get; } = Symbol(Shape.Star(50, 53, 39, 19, 5).Grow(5));

    public static Sprite Advert { get; } =
        Symbol(Box(9, 28, 91, 86, 12) + Line(7, 32, 11, 50, 29).Mirrored(50) - Polygon(42, 44, 64, 57, 42, 70).Grow(3));

    /// <summary>
    /// Stroke turns the filled box into a ring for the shackle, and the body then covers its lower
    /// half.
    /// </summary>
    public static Sprite Lock { get; } =
        Symbol(
            Box(33, 14, 67, 70, 17).Stroke(11) + Box(18, 42, 82, 90, 10) - Circle(50, 61, 8) - Line(7, 50, 62, 50, 76)
        );

    /// <summary>
    /// Scaling about (50, 6) keeps the arrow near the top. Its tail ends at about y = 70, which
    /// leaves a gap of 10 above the ground line.
    /// </summary>
    public static Sprite Jump { get; } = Symbol(ArrowShape.Scale(0.78f, 50, 6) + Line(10, 22, 85, 78, 85));
    public static Sprite Sprint { get; } = Symbol(Line(16, 21, 22, 47, 50, 21, 78) + Line(16, 55, 22, 81, 50, 55, 78));

    /// <summary>
    /// The three strokes are placed upright and turned together, so their spacing holds at any
    /// angle.
    /// </summary>
    public static Sprite Swipe { get; } = Symbol((Slash(46, 43) + Slash(23, 32) + Slash(69, 32)).Rotate(35, 50, 50));

    public static Sprite Grab { get; } = Symbol(Talons);

    public static Sprite Throw { get; } =
        Symbol(
            Circle(68, 32, 21)
                + Bezier(4, 12, 12, 86, 14, 66, 24, 50, 38, 42)
                + Bezier(4, 10, 36, 88, 38, 76, 44, 68, 52, 61)
        );

    public static Sprite Slam { get; } =
        Symbol(
            ArrowShape.Rotate(180, 50, 50).Scale(0.72f, 50, 2)
                + Line(11, 14, 85, 86, 85)
                + Line(8, 12, 56, 24, 69).Mirrored(50)
        );

    /// <summary>
    /// The arrow on the left points right, and its reflection points back at it. Their grown tips
    /// stop at 46 and 54, so they do not touch.
    /// </summary>
    public static Sprite Smash { get; } =
        Symbol(
            (Polygon(24, 31, 43, 50, 24, 69).Grow(3) + Box(6, 42, 26, 58, 3)).Mirrored(50)
                + Line(8, 50, 10, 50, 27)
                + Line(8, 50, 73, 50, 90)
        );

    public static Sprite Burst { get; } = Symbol(Shape.Star(50, 50, 43, 25, 9).Grow(2) - Circle(50, 50, 14).Stroke(6));
    public static Sprite Bolt { get; } = Symbol(Polygon(60, 9, 22, 56, 46, 56, 39, 91, 78, 42, 53, 42).Grow(3));

    /// <summary>
    /// The grooves are cut before the neck, lever and ring are added, which keeps those parts
    /// whole.
    /// </summary>
    public static Sprite Grenade { get; } =
        Symbol(
            Ellipse(46, 62, 28, 30)
                - Line(4, 10, 53, 80, 53)
                - Line(4, 10, 72, 80, 72)
                - Line(4, 46, 40, 46, 95)
                + Box(35, 14, 57, 34, 4)
                + Bezier(8, 7, 52, 18, 74, 16, 84, 34, 85, 56)
                + Circle(25, 20, 8).Stroke(5)
        );

    /// <summary>
    /// The arrow shrinks towards x = 4 and ends near 56, which leaves about 8 before the wall at
    /// 64.
    /// </summary>
    public static Sprite Climb { get; } = Symbol(Box(64, 9, 86, 91, 4) + ArrowShape.Scale(0.62f, 4, 50));
    public static Sprite Car { get; } = Symbol(CarShape);
    /// <summary>
    /// The car is scaled about the centre of the arc. Its half-width of 41 becomes 18, well within
    /// the arc's inner radius of about 28.
    /// </summary>
    public static Sprite Upright { get; } = Symbol(Turn.Scale(1.08f, 50, 50) + CarShape.Scale(0.44f, 50, 52));

    public static Sprite Exit { get; } =
        Symbol(Line(10, 48, 15, 17, 15, 17, 85, 48, 85) + ArrowShape.Rotate(90, 50, 50).Scale(0.68f, 90, 50));

    /// <summary>
    /// The arm ends at (54, 36). The small claw is turned by 55 degrees and moved so that its base
    /// falls near that point; if the arm's end moves, Move must follow.
    /// </summary>
    public static Sprite Tentacle { get; } =
        Symbol(
            Bezier(26, 15, 28, 79, 76, 82, 16, 44, 54, 36)
                - Line(3, 36, 62, 62, 70)
                - Line(3, 26, 46, 56, 54)
                + Talons.Scale(0.56f, 50, 50).Rotate(55, 50, 50).Move(17, -21)
        );

    public static Sprite Hero { get; } =
        Symbol(
            Circle(50, 34, 24)
                - Ellipse(41, 35, 5, 7).Mirrored(50)
                + (
                    Bezier(13, 6, 34, 52, 26, 70, 8, 70, 10, 50) + Bezier(13, 6, 43, 58, 44, 82, 34, 94, 22, 85)
                ).Mirrored(50)
        );

    /// <summary>
    /// The clip's place is cut 4 wider on each side than the clip added after it, which leaves a
    /// gap around it.
    /// </summary>
    public static Sprite Tasks { get; } =
        Symbol(
            Box(17, 16, 83, 91, 9)
                - Box(32, 4, 68, 28, 7)
                + Box(36, 8, 64, 24, 5)
                - Line(6, 28, 46, 33, 51, 42, 40)
                - Line(6, 52, 47, 71, 47)
                - Line(6, 28, 70, 33, 75, 42, 64)
                - Line(6, 52, 71, 71, 71)
        );

    public static Sprite Shop { get; } =
        Symbol(
            Line(8, 10, 16, 22, 18, 35, 66, 78, 66)
                + Polygon(28, 29, 87, 29, 80, 52, 33, 54).Grow(3)
                + Circle(40, 83, 8)
                + Circle(73, 83, 8)
        );

    /// <summary>
    /// The line at y = 38 runs from 0 to 100, beyond the body, so that the cut goes clean through
    /// both sides.
    /// </summary>
    public static Sprite Calendar { get; } =
        Symbol(
            Box(12, 18, 88, 88, 10)
                + Line(9, 32, 12, 32, 24).Mirrored(50)
                - Line(4, 0, 38, 100, 38)
                - Line(9, 35, 63, 46, 74, 66, 52)
        );

    public static Sprite Shirt { get; } =
        Symbol(
            Polygon(34, 17, 66, 17, 89, 35, 79, 49, 69, 43, 69, 85, 31, 85, 31, 43, 21, 49, 11, 35).Grow(3)
                - Circle(50, 13, 13)
        );

    public static Sprite Hat { get; } =
        Symbol(Box(27, 17, 73, 74, 9) - Line(6, 0, 57, 100, 57) + Line(13, 14, 75, 86, 75));

    /// <summary>
    /// Each half is tilted before it is mirrored, so the reflection leans the other way.
    /// </summary>
    public static Sprite Mask { get; } =
        Symbol(
            Ellipse(30, 50, 24, 20).Rotate(14, 30, 50).Mirrored(50)
                - Ellipse(30, 50, 11, 7).Rotate(18, 30, 50).Mirrored(50)
        );

    public static Sprite Skull { get; } =
        Symbol(
            Ellipse(50, 43, 37, 33)
                + Box(30, 60, 70, 90, 7)
                - Circle(35, 47, 10).Mirrored(50)
                - Polygon(50, 58, 55, 68, 45, 68)
                - Line(4, 43, 79, 43, 92).Mirrored(50)
        );

    public static Sprite Police { get; } =
        Symbol(
            Polygon(50, 12, 82, 22, 80, 56, 69, 75, 50, 88, 31, 75, 20, 56, 18, 22).Grow(4)
                - Shape.Star(50, 49, 22, 10, 5).Grow(1)
        );

    /// <summary>
    /// The slot for the eyes is cut first and the eyes are added back inside it; in the other order
    /// the cut would remove them.
    /// </summary>
    public static Sprite Bandit { get; } =
        Symbol(
            Circle(50, 52, 36)
                + Circle(50, 14, 7)
                - Box(21, 42, 79, 62, 10)
                + Circle(38, 52, 5).Mirrored(50)
                - Line(4, 0, 33, 100, 33)
                - Line(5, 43, 74, 57, 74)
        );

    public static Sprite Handbag { get; } =
        Symbol(
            Circle(50, 34, 19).Stroke(8)
                + Polygon(23, 45, 77, 45, 84, 82, 16, 82).Grow(6)
                - Line(4, 10, 54, 50, 64, 90, 54)
                - Circle(50, 64, 7)
        );

    /// <summary>
    /// The door reaches down to 99, past the wall's end at 91, so that it is open at the foot.
    /// </summary>
    public static Sprite Building { get; } =
        Symbol(
            Box(24, 20, 76, 91, 4)
                + Box(40, 9, 60, 24, 3)
                - (Box(33, 31, 45, 42) + Box(33, 50, 45, 61)).Mirrored(50)
                - Box(43, 71, 57, 99, 3)
        );

    public static Sprite Bank { get; } =
        Symbol(
            Polygon(50, 11, 87, 34, 13, 34).Grow(3)
                + Box(19, 43, 32, 75, 2).Mirrored(50)
                + Box(43, 43, 57, 75, 2)
                + Box(10, 79, 90, 90, 3)
        );

    public static Sprite Capsule { get; } =
        Symbol(
            Box(25, 8, 75, 92, 25)
                + Box(17, 76, 83, 92, 5)
                - Box(34, 20, 66, 66, 16)
                + Circle(50, 36, 7)
                + Box(42, 46, 58, 62, 6)
        );

    public static Sprite Flag { get; } =
        Symbol(Line(9, 24, 13, 24, 87) + Polygon(26, 17, 82, 17, 68, 36, 82, 55, 26, 55).Grow(2));
    public static Sprite Pin { get; } =
        Symbol(Circle(50, 38, 29) + Polygon(29, 54, 71, 54, 50, 88).Grow(3) - Circle(50, 38, 12));
    /// <summary>
    /// Around repeats the single tick at the top four times about the centre.
    /// </summary>
    public static Sprite Target { get; } =
        Symbol(Circle(50, 50, 29).Stroke(9) + Line(9, 50, 11, 50, 28).Around(4, 50, 50) + Circle(50, 50, 8));
    public static Sprite Crown { get; } =
        Symbol(Polygon(13, 28, 33, 46, 50, 17, 67, 46, 87, 28, 79, 79, 21, 79).Grow(4) - Line(4, 0, 67, 100, 67));

    /// <summary>
    /// The box starts above the canvas so that its upper round corners fall outside the part kept
    /// by &amp;, which begins at y = 11. The cup gets a flat rim and a round bottom. The brackets
    /// matter, as + would otherwise be applied before &amp;.
    /// </summary>
    public static Sprite Trophy { get; } =
        Symbol(
            (Box(27, -20, 73, 62, 23) & Box(0, 11, 100, 100))
                + Circle(25, 32, 12).Stroke(7).Mirrored(50)
                + Line(11, 50, 58, 50, 80)
                + Box(30, 78, 70, 90, 4)
        );

    /// <summary>
    /// The pressed part may be a plain box that overshoots the mouse, because Mouse trims it to the
    /// body.
    /// </summary>
    public static Sprite MouseLeft { get; } = Mouse(Box(0, 0, 50, 48));
    public static Sprite MouseRight { get; } = Mouse(Box(50, 0, 100, 48));
    public static Sprite MouseWheel { get; } = Mouse(Line(16, 50, 22, 50, 42));

    /// <summary>Makes an icon in this set's style from a shape drawn on 100 × 100.</summary>
    public static Sprite Symbol(Shape shape) =>
        new(new Drawing(Size, Size).Fill(shape, Color.White, Color.Hex(0xE2E9FA)).Outline(3, Palette.Ink, 2));

    /// <summary>
    /// Cuts a taller ellipse, set 12 further left, out of the first. What remains is a crescent 14
    /// thick in the middle that narrows towards its ends.
    /// </summary>
    private static Shape Slash(float x, float halfLength) =>
        Ellipse(x - 2, 50, 15, halfLength) - Ellipse(x - 14, 50, 13, halfLength * 1.6f);

    private static Sprite Mouse(Shape pressed)
    {
        // The body's bounds are used again below, to trim both the seams and the pressed part.
        var body = Box(19, 8, 81, 92, 29);
        var seams = Line(6, 50, 0, 50, 48) + Line(6, 0, 48, 100, 48);
        // Later fills cover earlier ones. Shrinking the pressed part by 3 matches half the seam's
        // width of 6, so the orange of a left button stops at x = 47, where the seam begins. The
        // wheel, drawn over the seam, shrinks from 16 to 10 wide.
        return new Sprite(
            new Drawing(Size, Size)
                .Fill(body, Color.White)
                .Fill(body & seams, Palette.Ink)
                .Fill(body & pressed.Grow(-3), Palette.Orange)
                .Outline(6, Palette.Ink)
        );
    }
}
