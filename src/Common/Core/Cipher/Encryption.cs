using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>The cipher of the script packs: the plain length (4 bytes, little-endian), then AES-CBC with PKCS#7 padding.</summary>
public static class Encryption
{
    private const int HeaderSize = sizeof(int);

    private static readonly byte[] IV = Convert.FromBase64String("Hq3XeZ8vPmT1cRbN6uJsKw==");

    public static byte[] EncryptBytes(string key, byte[] rawBytes)
    {
        using var aes = CreateCipher(key);
        var result = new byte[HeaderSize + aes.GetCiphertextLengthCbc(rawBytes.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(result, rawBytes.Length);
        aes.EncryptCbc(rawBytes, IV, result.AsSpan(HeaderSize));
        return result;
    }

    public static byte[] DecryptBytes(string key, byte[] encryptedBytes)
    {
        using var aes = CreateCipher(key);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(encryptedBytes, out var length))
        {
            throw new CryptographicException("The data is too short to hold its length.");
        }
        var plain = aes.DecryptCbc(encryptedBytes.AsSpan(HeaderSize), IV);
        if (length < 0 || length > plain.Length)
        {
            throw new CryptographicException($"The data claims {length} bytes but holds {plain.Length}.");
        }
        return plain[..length];
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
