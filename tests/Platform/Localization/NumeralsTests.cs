/*
 * Checks that numbers become the same text as plain formatting gives, and that some one-decimal
 * values come back as one shared string.
 */
using System.Globalization;
using Platform.Localization;

namespace Tests.Platform.Localization;

public sealed class NumeralsTests
{
    /// <summary>
    /// Kept means that a second call returns the same string object. The kept cases lie on a tenth,
    /// give or take float error, as 4.8999996 reads 4.9; the finer fractions and the negative are
    /// written anew.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(4.8999996f, true)]
    [InlineData(1638.3f, true)]
    [InlineData(0f, true)]
    [InlineData(0.25f, false)]
    [InlineData(0.35f, false)]
    [InlineData(12.34f, false)]
    [InlineData(-3f, false)]
    public void ADecimalReadsAsFormattingWouldWriteItAndABlowsIsWrittenOnce(float value, bool isKept)
    {
        var text = Numerals.OneDecimal(value);
        Assert.Equal(value.ToString("0.#", CultureInfo.InvariantCulture), text);
        Assert.Equal(isKept, ReferenceEquals(text, Numerals.OneDecimal(value)));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(437, "437")]
    [InlineData(1_000_000, "1000000")]
    [InlineData(-12, "-12")]
    public void AWholeNumberReadsAsWritten(int number, string text) => Assert.Equal(text, Numerals.Whole(number));

    /// <summary>
    /// The count is not clamped to the whole: 12/10 and -1/10 stand as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "0/10")]
    [InlineData(7, 10, "7/10")]
    [InlineData(10, 10, "10/10")]
    [InlineData(12, 10, "12/10")]
    [InlineData(-1, 10, "-1/10")]
    [InlineData(3, 20_000, "3/20000")]
    public void ACountOfAWholeReadsAsWritten(int count, int whole, string text) =>
        Assert.Equal(text, Numerals.Fraction(count, whole));
}
