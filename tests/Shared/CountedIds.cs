using System.Text;

namespace Zolt.Tests;

/// <summary>
/// Ids that follow from a seed and how many came before, in the form of random ones: a game played the same way twice
/// meets the same luck in its rules.
/// </summary>
internal sealed class CountedIds(int seed)
{
    private long m_Count = -1;

    public Guid Next()
    {
        var hash = System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes($"{seed}:{Interlocked.Increment(ref m_Count)}"));
        hash[6] = (byte)((hash[6] & 0x0F) | 0x40);
        hash[8] = (byte)((hash[8] & 0x3F) | 0x80);
        return new Guid(hash.AsSpan(0, 16));
    }
}
