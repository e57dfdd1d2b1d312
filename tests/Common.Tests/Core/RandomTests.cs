/*
 * Locks the random generator to known sequences, since a changed step or range formula would alter
 * what every seed produces. Most checks start a fresh generator from a seed and compare its first
 * draws; others call the static range conversions directly.
 */
namespace Zolt.Common.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(0, new uint[] { 0x1322D6D0, 0x3F10A9AA, 0xF6C92DEC }, new[] { 321050320, 1058056618, 1992895981 }, new[] { 0, 8, 8 })]
    [InlineData(12345, new uint[] { 0x1E7FAEE7, 0xAEAB94C6, 0x9C91DBDF }, new[] { 511684327, 782996679, 479321056 }, new[] { 7, 6, 3 })]
    [InlineData(-1, new uint[] { 0x8A733576, 0xC8961D7D, 0x6C65D359 }, new[] { 175322487, 1217797502, 1818612569 }, new[] { 4, 9, 9 })]
    public void SeedsGiveTheirKnownSequences(int seed, uint[] raw, int[] next, int[] belowTen)
    {
        // A limit of 0 returns the raw 32 bits.
        Assert.Equal(raw, Draw(seed, random => (uint)random.Next(0)));
        // The raw value modulo int.MaxValue, not with its top bit cleared: 0xF6C92DEC gives
        // 1992895981, where clearing the bit would give one less.
        Assert.Equal(next, Draw(seed, random => random.Next()));
        Assert.Equal(belowTen, Draw(seed, random => random.Next(10)));
        // The sign of the limit is ignored.
        Assert.Equal(belowTen, Draw(seed, random => random.Next(-10)));
        // Swapped bounds count up from the first one, so a draw of 8 comes out as 18.
        Assert.Equal(belowTen, Draw(seed, random => random.Next(10, 0) - 10));
        // An empty range adds the raw bits to the bound and may wrap, which the cast to uint
        // undoes.
        Assert.Equal(raw, Draw(seed, random => (uint)(random.Next(5, 5) - 5)));

        var bytes = new byte[3];
        new Random(seed).NextBytes(bytes);
        // Each byte takes a whole step and keeps the low 8 bits of Next().
        Assert.Equal(next.Select(value => (byte)value), bytes);
    }

    [Fact]
    public void RangesAreExactToTheBit()
    {
        Assert.Equal(0x3FB322D6D01322D7ul, BitConverter.DoubleToUInt64Bits(new Random(0).NextDouble()));
        Assert.Equal(0x3D9916B6u, BitConverter.SingleToUInt32Bits(new Random(0).NextFloat()));
        Assert.Equal(0xBF59BA52u, BitConverter.SingleToUInt32Bits(new Random(0).NextFloat(-1, 1)));
        Assert.Equal(5, new Random(0).Next(5, 15));
        Assert.Equal(12, Random.RndInt(12345u, 5, 15));
    }

    [Fact]
    public void FractionsReachBothEnds()
    {
        Assert.Equal(0.0, Random.ConvertToDoubleRange(0, 0, 1));
        Assert.Equal(1.0, Random.ConvertToDoubleRange(uint.MaxValue, 0, 1));
        // 4294967168 lies midway between the floats 2^32 - 256 and 2^32 and rounds up, so the top
        // bound is reached; one less rounds down.
        Assert.Equal(1f, Random.ConvertToFloatRange(4294967168, 0, 1));
        Assert.True(Random.ConvertToFloatRange(4294967167, 0, 1) < 1f);
    }

    [Fact]
    public void EveryKindOfDrawTakesOneStep()
    {
        var random = new Random(0);
        random.NextDouble(2, 3);
        random.NextFloat(4);
        // The third value of seed 0, so the double and the float used one step each.
        Assert.Equal(1992895981, random.Next());
    }

    private static T[] Draw<T>(int seed, Func<Random, T> draw)
    {
        var random = new Random(seed);
        return [draw(random), draw(random), draw(random)];
    }
}
