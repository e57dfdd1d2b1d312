/*
 * Pins the encryption and hash helpers to fixed sizes, known outputs and inputs they must refuse.
 * The cipher tests encrypt first and then decrypt, or damage, the result; the hash tests compare
 * with constants, so a change of format shows up at once.
 */
using System.Text;
using CryptographicException = System.Security.Cryptography.CryptographicException;

namespace Zolt.Common.Tests;

public class CipherTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData(0, 20)]
    [InlineData(15, 20)]
    [InlineData(16, 36)]
    [InlineData(17, 36)]
    public void DataSurvivesARoundTrip(int length, int encipheredSize)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);
        var enciphered = Encryption.EncryptBytes(Key, data);
        // Four bytes of length come first, then padded 16-byte blocks: 15 bytes fill one block (4
        // + 16 = 20), while 16 need a whole extra padding block (4 + 32 = 36).
        Assert.Equal(encipheredSize, enciphered.Length);
        Assert.Equal(data, Encryption.DecryptBytes(Key, enciphered));
    }

    [Fact]
    public void TheFormatIsTheLengthThenPlainAesCbc()
    {
        // The block is what "openssl enc -aes-256-cbc" makes of the same text, key and vector.
        var enciphered = Encryption.EncryptBytes(Key, "hello"u8.ToArray());
        // The first four bytes are the length 5, lowest byte first.
        Assert.Equal("05000000" + "e1342d8e8a0af096cd1e670e859866fd", Convert.ToHexStringLower(enciphered));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void ALengthThatTheDataCannotHoldIsRefused(int claimed)
    {
        var enciphered = Encryption.EncryptBytes(Key, new byte[5]);
        // Overwrites the length prefix alone, so the block still decrypts and the length check has
        // to refuse it; 6 is the smallest claim above the real 5.
        BitConverter.TryWriteBytes(enciphered, claimed);
        Assert.Throws<CryptographicException>(() => Encryption.DecryptBytes(Key, enciphered));
    }

    [Fact]
    public void WrongKeysAndCutDataAreRefused()
    {
        var enciphered = Encryption.EncryptBytes(Key, new byte[40]);
        // Upper case keeps the key's length but changes its letters, and three bytes cannot even
        // hold the length prefix.
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptBytes(Key.ToUpperInvariant(), enciphered));
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptBytes(Key, enciphered[..3]));
        Assert.ThrowsAny<CryptographicException>(() => Encryption.EncryptBytes("short", []));
    }

    [Theory]
    [InlineData("", 0u, 0u)]
    [InlineData("hello", 0u, 0x248BFA47u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0u, 0x2E4FF723u)]
    [InlineData("aa", 0x9747B28Cu, 0x5D211726u)]
    [InlineData("aaaa", 0x9747B28Cu, 0x5A97808Au)]
    public void MurmurMatchesThePublishedVectors(string text, uint seed, uint hash)
    {
        // The extra bytes must not affect the hash, which proves that the length argument is
        // respected.
        var padded = Encoding.UTF8.GetBytes(text + "ignored");
        Assert.Equal(hash, Murmur3.MurmurHash3_x86_32(padded, (uint)text.Length, seed));
        // GenerateHash must agree for seed 0 and differ for the other seed.
        Assert.Equal(seed == 0, hash == Murmur3.GenerateHash(text));
    }

    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    public void DigestsAreLowerCaseHexadecimal(string text, string digest) => Assert.Equal(digest, SHA256.GenerateHash(text));
}
