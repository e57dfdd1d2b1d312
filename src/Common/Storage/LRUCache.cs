/*
 * Holds its pairs in a list that runs from least to most recently used. A successful read and a
 * write both take the pair out and add it at the end, so the entry to drop is at the front. Taking
 * it out first also keeps each key to one pair.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvenak.Common.Runtime;

/// <summary>Keeps a handful of entries and drops the least recently used. Look-ups are linear.</summary>
public sealed class LRUCache<KeyType, ValueType>(int capacity) : ICache<KeyType, ValueType>
{
    private readonly int mCapacity = capacity;
    private readonly List<(KeyType Key, ValueType Value)> mCollection = [];

    public bool TryRead(KeyType key, [MaybeNullWhen(false)] out ValueType value)
    {
        if (!TryTake(key, out value))
        {
            return false;
        }
        mCollection.Add((key, value));
        return true;
    }

    public void Write(KeyType key, ValueType value)
    {
        TryTake(key, out _);
        mCollection.Add((key, value));
        // With a capacity of 2 and A, B stored, reading A and then writing C gives B, A, C, and B
        // is dropped.
        while (mCollection.Count > mCapacity)
        {
            mCollection.RemoveAt(0);
        }
    }

    public void Clear() => mCollection.Clear();

    /// <summary>
    /// Removes the pair it finds, so a caller that means to keep it must add it back.
    /// </summary>
    private bool TryTake(KeyType key, [MaybeNullWhen(false)] out ValueType value)
    {
        var index = mCollection.FindIndex(pair => EqualityComparer<KeyType>.Default.Equals(pair.Key, key));
        if (index < 0)
        {
            value = default;
            return false;
        }
        value = mCollection[index].Value;
        mCollection.RemoveAt(index);
        return true;
    }
}
