/*
 * Keeps a bounded record in a queue, which is enumerated directly, so adding an entry during a
 * loop over it makes the loop throw.
 */
using System.Collections;

namespace Zolt.Platform;

/// <summary>The latest things that a stand-in was told, oldest first.</summary>
public sealed class Journal<T> : IReadOnlyCollection<T>
{
    public const int Capacity = 200;

    private readonly Queue<T> m_Entries = new();

    public int Count => m_Entries.Count;

    public IEnumerator<T> GetEnumerator() => m_Entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        // The 201st entry pushes out the first, so Count stays at 200.
        if (m_Entries.Count == Capacity)
        {
            m_Entries.Dequeue();
        }

        m_Entries.Enqueue(entry);
    }
}
