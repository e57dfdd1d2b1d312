/*
 * Pins how AbreviateNumbers keeps at most three digits and drops the rest, so 1239 becomes 1.23K
 * and 999,999 stays at 999K. Expected texts are written with a dot, which is swapped for the
 * current culture's separator before comparing.
 */
using System.Globalization;

namespace Zolt.Game.Tests;

public sealed class CurrencyBarTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1239, "1.23K")]
    [InlineData(9999, "9.99K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(12_399_999, "12.3M")]
    [InlineData(123_999_999, "123M")]
    [InlineData(int.MaxValue, "2.14B")]
    public void ABalanceIsCutAndNeverRoundedUp(int balance, string shown) => Assert.Equal(
        shown.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), Panel_MainMenu.AbreviateNumbers(balance));
}
