namespace Zolt.Game;

/// <summary>
/// A 3D chest in the interface. Closed, it stands on the rectangle's lower edge, as tall as the rectangle and about 1.4 times as wide.
/// </summary>
public sealed class UIChestHandler : ModelView
{
    private readonly UIMeshScaler m_MeshScaler;
    private ChestController? m_SpawnedObject;

    public UIChestHandler()
    {
        Pitch = 16;
        m_MeshScaler = AddComponent(new UIMeshScaler());
    }

    public Vector3 PositionOffset { get; init; }

    /// <summary>In degrees. Unturned, a chest is seen three-quarters on.</summary>
    public Vector3 ChestRotation { get; init; }

    public void LoadChest(Func<ChestController>? chest)
    {
        m_SpawnedObject?.Destroy();
        m_SpawnedObject = chest == null ? null : Add(chest().Placed(PositionOffset, ChestRotation));
        m_MeshScaler.SetObject(m_SpawnedObject);
    }

    public void Open() => m_SpawnedObject?.Open(ChestController.eStrength.Normal);

    public void Close() => m_SpawnedObject?.Close();

    public void QuickClose() => m_SpawnedObject?.QuickClose();

    public void ResetMeshScalar() => m_MeshScaler.UpdateObject();
}
