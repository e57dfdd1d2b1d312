namespace Zolt.Engine;

/// <summary>
/// The indices of one sub-mesh. A mesh whose vertices 16 bits can count keeps its indices at half the size, so readers
/// take them through this view, whichever size they are kept at.
/// </summary>
public readonly ref struct MeshIndices
{
    private readonly ReadOnlySpan<ushort> m_Narrow;
    private readonly ReadOnlySpan<int> m_Wide;
    private readonly bool m_IsWide;

    public MeshIndices(ReadOnlySpan<ushort> narrow) => m_Narrow = narrow;

    public MeshIndices(ReadOnlySpan<int> wide)
    {
        m_Wide = wide;
        m_IsWide = true;
    }

    public int Length => m_IsWide ? m_Wide.Length : m_Narrow.Length;

    public bool IsEmpty => Length == 0;

    public int this[int index] => m_IsWide ? m_Wide[index] : m_Narrow[index];

    public static implicit operator MeshIndices(ReadOnlySpan<int> wide) => new(wide);

    public Enumerator GetEnumerator() => new(this);

    public int[] ToArray()
    {
        int[] indices = new int[Length];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = this[i];
        }

        return indices;
    }

    public ref struct Enumerator(MeshIndices indices)
    {
        private readonly MeshIndices m_Indices = indices;
        private int m_Next;

        public readonly int Current => m_Indices[m_Next - 1];

        public bool MoveNext() => ++m_Next <= m_Indices.Length;
    }
}
