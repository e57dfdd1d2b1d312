/*
 * Passes the level and the player's looks on to the terrain preview and the character. The skin is
 * remembered to avoid needless loading, while LoadGear applies gear, animation and pose anew on
 * every call.
 */
namespace Zolt.Game;

/// <summary>What stands behind gear selection: the track's preview, and the character wearing the chosen gear.</summary>
public sealed partial class Panel_GearSelectionMeshes : Panel
{
    private static readonly Vector3 s_FacingViewer = new(0, 180, 0);

    private SkinScriptable? m_EquippedSkin;

    public void SetupTerrain(string name, LevelData level)
    {
        m_Terrain.SetLevelDetails(name);
        m_Terrain.Initialise(level);
    }

    public void LoadCharacter(SkinScriptable? skin)
    {
        // Loading is skipped when the skin is the one already worn.
        if (skin != m_EquippedSkin)
        {
            m_EquippedSkin = skin;
            m_CharacterHandler.LoadCharacter(skin);
        }
    }

    public void LoadGear(GearDefinition? definition, string stat, GearPresentationAsset.eState state)
    {
        var looks = definition.PresentationAsset();
        m_CharacterHandler.LoadGear(definition, stat, ResourceLibrary.GetPoofs()[0].Data.PoofParticles, state);
        // The animation has two variants: index 0 for the active state and 1 for any other.
        m_CharacterHandler.PlayAnim(stat, equipment: definition != null, index: state == GearPresentationAsset.eState.Active ? 0 : 1);
        m_CharacterHandler.ResetMeshScalar();
        // Gear without a presentation asset gets no offset, a half turn towards the viewer and a
        // scale of 1, so the pose of the gear shown before does not remain.
        m_CharacterHandler.SetOffset(looks?.CharacterUIOffset ?? Vector3.Zero);
        m_CharacterHandler.SetRotation(looks?.CharacterUIRotation ?? s_FacingViewer);
        m_CharacterHandler.SetScaleScalar(looks?.CharacterUIScale ?? 1);
    }

    public void ChangeTerrain(string terrain, int amount) => m_Terrain.ShowGlows(terrain, amount);
}
