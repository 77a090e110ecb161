/*
 * Reads and checks the window size given on the command line: the parser splits the text, holds
 * each side to its own range, and adds an error when either fails.
 */
using System.CommandLine;
using System.Globalization;

namespace Desktop.Windowing;

/// <summary>The size of a window in pixels, written as 1280x720.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Standard = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 180);
    public static readonly WindowSize Largest = new(7680, 4320);

    /// <summary>The command line's <c>--size</c>.</summary>
    public static Option<WindowSize> CreateOption() =>
        new("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => Standard,
            CustomParser = given =>
            {
                var size = Parse(given.Tokens[0].Value);
                if (size is null)
                {
                    given.AddError($"--size takes a size from {Smallest} to {Largest}, not '{given.Tokens[0].Value}'.");
                }

                // After an error the standard size only fills the return value, since the added
                // error already marks the option as invalid.
                return size ?? Standard;
            },
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// The text must split into exactly two parts, so 1280X720 gives 1280 by 720, while 1280 or
    /// 1x2x3 gives null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Pixels(across, Smallest.Width, Largest.Width) is { } width
        && Pixels(down, Smallest.Height, Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces give null, as does overflow; both
    /// bounds are inclusive.
    /// </summary>
    private static int? Pixels(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels)
        && pixels >= least
        && pixels <= most
            ? pixels
            : null;
}
