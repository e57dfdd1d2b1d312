using System.Buffers.Binary;
using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>MurmurHash3 in its x86 32-bit variant: a quick, stable hash for cache keys.</summary>
public static class Murmur3
{
    public static uint GenerateHash(string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);
        return MurmurHash3_x86_32(bytes, (uint)bytes.Length, 0);
    }

    public static uint MurmurHash3_x86_32(byte[] data, uint length, uint seed)
    {
        var hash = seed;
        var rest = data.AsSpan(0, (int)length);
        for (; rest.Length >= sizeof(uint); rest = rest[sizeof(uint)..])
        {
            hash ^= Scramble(BinaryPrimitives.ReadUInt32LittleEndian(rest));
            hash = rotl32(hash, 13) * 5 + 0xE6546B64;
        }
        var tail = 0u;
        for (var i = 0; i < rest.Length; i++)
        {
            tail |= (uint)rest[i] << (8 * i);
        }
        return fmix32(hash ^ Scramble(tail) ^ length);
    }

    public static uint rotl32(uint x, int r) => BitOperations.RotateLeft(x, r);

    public static uint fmix32(uint h)
    {
        h = (h ^ (h >> 16)) * 0x85EBCA6B;
        h = (h ^ (h >> 13)) * 0xC2B2AE35;
        return h ^ (h >> 16);
    }

    private static uint Scramble(uint block) => rotl32(block * 0xCC9E2D51, 15) * 0x1B873593;
}
