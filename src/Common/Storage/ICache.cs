using System.Diagnostics.CodeAnalysis;

namespace Tolvenak.Common.Runtime;

/// <summary>A store that may forget what it was given.</summary>
public interface ICache<KeyType, ValueType>
{
    bool TryRead(KeyType key, [MaybeNullWhen(false)] out ValueType value);

    void Write(KeyType key, ValueType value);
}
