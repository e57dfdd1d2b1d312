using System.Security.Cryptography;
using System.Text;

namespace Zolt.Online;

/// <summary>
/// The server's storage objects. A batch of writes is checked whole before any of it is applied, and a version is
/// the hash of the value, so that a write made against an old version fails.
/// </summary>
public sealed class ServerStorage
{
    private readonly Dictionary<Address, StoredObject> m_Objects = [];
    private readonly Lock m_Lock = new();

    /// <summary>Who owns an object: a user id, or the empty text for the server's own.</summary>
    public readonly record struct Address(string Collection, string Key, string UserId);

    public sealed record StoredObject(Address Address, string Value, string Version, int PermissionRead, int PermissionWrite);

    public sealed record Write(Address Address, string Value, string? Version, int PermissionRead, int PermissionWrite);

    public StoredObject? Find(Address address)
    {
        lock (m_Lock)
        {
            return m_Objects.GetValueOrDefault(address);
        }
    }

    public IReadOnlyList<StoredObject> InCollection(string collection)
    {
        lock (m_Lock)
        {
            return [.. m_Objects.Values.Where(stored => stored.Address.Collection == collection)];
        }
    }

    /// <exception cref="InvalidOperationException">A version did not match; nothing was written.</exception>
    public void WriteAll(IReadOnlyList<Write> writes)
    {
        lock (m_Lock)
        {
            foreach (var write in writes)
            {
                var old = m_Objects.GetValueOrDefault(write.Address);
                var matches = write.Version switch
                {
                    null => true,
                    "*" => old == null,
                    var version => old?.Version == version,
                };
                if (!matches)
                {
                    throw new InvalidOperationException("Storage write rejected - version check failed.");
                }
            }

            foreach (var write in writes)
            {
                m_Objects[write.Address] = new StoredObject(
                    write.Address, write.Value, VersionOf(write.Value), write.PermissionRead, write.PermissionWrite);
            }
        }
    }

    private static string VersionOf(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));
}
