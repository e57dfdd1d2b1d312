using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>SHA-256 digests as 64 lower-case hexadecimal digits.</summary>
public static class SHA256
{
    public static string GenerateHash(string input) => GenerateHash(Encoding.UTF8.GetBytes(input));

    public static string GenerateHash(byte[] input) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(input));
}
