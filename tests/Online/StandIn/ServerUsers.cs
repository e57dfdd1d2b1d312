namespace Zolt.Online;

/// <summary>The accounts, found by their id or by an identity that signs into them.</summary>
internal sealed class ServerUsers(Func<DateTimeOffset> clock)
{
    private readonly Dictionary<string, ServerUser> m_ById = [];
    private readonly Lock m_Lock = new();

    public ServerUser? Find(string? id)
    {
        lock (m_Lock)
        {
            return id == null ? null : m_ById.GetValueOrDefault(id);
        }
    }

    public IReadOnlyList<ServerUser> All()
    {
        lock (m_Lock)
        {
            return [.. m_ById.Values];
        }
    }

    /// <summary>The user that the identity signs into, made first when asked to; null when there is none.</summary>
    public (ServerUser? User, bool Created) SignIn(Func<ServerUser, bool> owns, Action<ServerUser> claim, bool create)
    {
        lock (m_Lock)
        {
            if (m_ById.Values.FirstOrDefault(owns) is { } known)
            {
                return (known, false);
            }

            if (!create)
            {
                return (null, false);
            }

            var user = new ServerUser(Guid.NewGuid().ToString(), "player" + System.Random.Shared.Next(1_000_000, 9_999_999), clock());
            claim(user);
            m_ById[user.Id] = user;
            return (user, true);
        }
    }

    /// <summary>Runs a change to the accounts while no other change or sign-in does.</summary>
    public T Change<T>(Func<T> change)
    {
        lock (m_Lock)
        {
            return change();
        }
    }
}
