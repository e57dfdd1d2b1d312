namespace Tolvenak.Common.Runtime;

/// <summary>
/// The seeded generator. A seed must build the same level on every device, so each step and each range mapping
/// is fixed to the bit, wrap-arounds and the order of floating-point operations included.
/// </summary>
public sealed class Random(uint seed)
{
    private const float SingleUnit = 1f / 4294967296f;

    private uint _seed = seed;

    public Random() : this(TickCount)
    {
    }

    public Random(int seed) : this((uint)seed)
    {
    }

    private static uint TickCount => (uint)Environment.TickCount;

    public int Next() => (int)(Step() % int.MaxValue);

    public int Next(int maxValue) => Next(0, maxValue);

    public int Next(int minValue, int maxValue) => ConvertToIntRange(Step(), minValue, maxValue);

    public int GetNextInt(int minValue, int maxValue) => Next(minValue, maxValue);

    public double NextDouble() => NextDouble(0, 1);

    public double NextDouble(double maxValue) => NextDouble(0, maxValue);

    public double NextDouble(double minValue, double maxValue) => ConvertToDoubleRange(Step(), minValue, maxValue);

    public double GetNextDouble(double minValue, double maxValue) => NextDouble(minValue, maxValue);

    public float NextFloat() => NextFloat(0, 1);

    public float NextFloat(float maxValue) => NextFloat(0, maxValue);

    public float NextFloat(float minValue, float maxValue) => ConvertToFloatRange(Step(), minValue, maxValue);

    public float GetNextFloat(float minValue, float maxValue) => NextFloat(minValue, maxValue);

    public void NextBytes(byte[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (byte)Next();
        }
    }

    /// <summary>One mixing step: the state that follows <paramref name="seed"/>.</summary>
    public static uint Rnd(uint seed) => MultiplyAndFold(MultiplyAndFold(seed + 0xE120FC15, 0x4A39B70D), 0x12FAD5C9);

    /// <summary>Maps a draw onto [min, max). An empty range adds the whole draw to the minimum.</summary>
    public static int ConvertToIntRange(uint val, int minValue, int maxValue)
    {
        long span = maxValue - minValue;
        return minValue + (int)(span == 0 ? val : val % span);
    }

    /// <summary>Maps a draw onto [min, max], both ends included.</summary>
    public static double ConvertToDoubleRange(uint val, double minValue, double maxValue)
    {
        return val / (double)uint.MaxValue * (maxValue - minValue) + minValue;
    }

    /// <summary>Maps a draw onto [min, max], both ends included.</summary>
    public static float ConvertToFloatRange(uint val, float minValue, float maxValue)
    {
        var unit = (float)(double)val * SingleUnit;
        return unit * (maxValue - minValue) + minValue;
    }

    public static int RndInt(uint seed, int minValue, int maxValue) => ConvertToIntRange(Rnd(seed), minValue, maxValue);

    public static double RndDouble(uint seed, double minValue, double maxValue) =>
        ConvertToDoubleRange(Rnd(seed), minValue, maxValue);

    public static float RndFloat(uint seed, float minValue, float maxValue) => ConvertToFloatRange(Rnd(seed), minValue, maxValue);

    public static int RndInt(int minValue, int maxValue) => RndInt(TickCount, minValue, maxValue);

    public static double RndDouble(double minValue, double maxValue) => RndDouble(TickCount, minValue, maxValue);

    public static float RndFloat(float minValue, float maxValue) => RndFloat(TickCount, minValue, maxValue);

    public static int GetInt(uint seed, int minValue, int maxValue) => RndInt(seed, minValue, maxValue);

    public static double GetDouble(uint seed, double minValue, double maxValue) => RndDouble(seed, minValue, maxValue);

    public static float GetFloat(uint seed, float minValue, float maxValue) => RndFloat(seed, minValue, maxValue);

    private uint Step() => _seed = Rnd(_seed);

    private static uint MultiplyAndFold(uint value, ulong factor)
    {
        var product = value * factor;
        return (uint)product ^ (uint)(product >> 32);
    }
}
