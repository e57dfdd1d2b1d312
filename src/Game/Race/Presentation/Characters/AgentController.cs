/*
 * Wraps a rig: the constructor adds it as a child, gives it the Animator and collects its
 * renderers once. The animation methods mostly choose a state through SelectAnim and, for stats
 * and gear, set the index that goes with it. SpawnGear swaps the whole outfit and records in two
 * lists what it added and hid, which RemoveGear undoes before the next one. Textures copied by
 * ForceUniqueMaterialsAndTextures belong to this node and are disposed with it.
 */
namespace Zolt.Game;

/// <summary>A character model: it drives the rig's animator, dresses it in a skin's materials and fixes gear to its bones.</summary>
public sealed class AgentController : Node
{
    public const string Idle = "Idle";
    public const string Stat = "Stat";
    public const string StatIndex = "StatIndex";
    public const string Equipment = "Equipment";
    public const string EquipmentIndex = "EquipmentIndex";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Training = "Training";
    public const string RandomOffset = "RandomOffset";

    private const string WholeCharacterBone = "parent";
    private const float PoofHeight = 0.9f;

    private readonly Func<Node> m_FinishParticles;
    /// <summary>
    /// Taken before gear is attached, so ApplyMaterials reaches the rig's own meshes and not the
    /// equipment.
    /// </summary>
    private readonly MeshRenderer[] m_Renderers;
    private readonly List<Node> m_SpawnedEquipment = new(4);
    private readonly List<Node> m_HiddenGeo = new(4);
    private readonly List<Texture> mOwnedObjectList = [];

    public AgentController(Node rig, Func<Node> finishParticles)
    {
        Animator = Add(rig).AddComponent(new Animator());
        m_FinishParticles = finishParticles;
        m_Renderers = [.. rig.FindAll<MeshRenderer>(includeInactive: true)];
    }

    public Animator Animator { get; }

    public Node AnimatorTransform => Animator.Node;

    public static Node? FindChild(Node parent, string name) => parent.Find(name);

    public void IdleAnim() => SelectAnim(Idle);

    public void WinAnim() => SelectAnim(Win);

    public void LoseAnim() => SelectAnim(Lose);

    public void StatAnim(int statIndex)
    {
        SelectAnim(Stat);
        Animator.SetInteger(StatIndex, statIndex);
    }

    public void GearAnim(int statIndex, int equipmentIndex)
    {
        SelectAnim(Equipment);
        Animator.SetInteger(StatIndex, statIndex);
        Animator.SetInteger(EquipmentIndex, equipmentIndex);
    }

    /// <summary>True rests, false starts the training.</summary>
    public void TrainingAnim(bool active)
    {
        // Only the Idle flag changes here; the other flags keep their values, unlike in
        // SelectAnim.
        Animator.SetBool(Idle, active);
        if (!active)
        {
            SetTrigger(Training);
        }
    }

    public void SetTrigger(string name) => Animator.SetTrigger(name);

    public void SetAnimatorController(AnimatorOverrideController controller)
    {
        Animator.Controller = controller;
        Animator.SetFloat(RandomOffset, Dice.Value);
    }

    public void ApplyMaterials(IEnumerable<SkinScriptable.GeoMaterialPair>? pairs)
    {
        foreach (var pair in pairs ?? [])
        {
            // The first renderer whose node has exactly this name gets the materials; a name that
            // the rig lacks is passed over.
            Array.Find(m_Renderers, renderer => renderer.Node.Name == pair.GeoName)?.Materials = pair.Materials;
        }
    }

    public void SpawnFinishEffect() => Add(m_FinishParticles());

    /// <param name="clearOfCamera">For the player's own runner, which its puff should not hide from the race camera.</param>
    public void SpawnPoof(Func<Node> poofParticles, float volume = 1, bool clearOfCamera = false)
    {
        var poof = Add(poofParticles());
        poof.LocalPosition += new Vector3(0, PoofHeight, 0);
        foreach (var burst in poof.FindAll<ParticleBurst>())
        {
            burst.ClearsCameraSide = clearOfCamera;
        }

        GameServices.SFXManager.PlaySound(SFXManager.PoofKey, volume);
        Haptics.VibratePop();
    }

    public void SpawnGear(
        string stat, GearPresentationAsset.eState state, GearPresentationAsset? gearPresentation, bool useWorldOffset)
    {
        // The old outfit goes before the new one is looked up, so a missing presentation, visual
        // or attachment list leaves the character bare.
        RemoveGear();
        if (gearPresentation?.GeVisualAsset(stat, state) is not { Attachments: { } attachments } visual)
        {
            return;
        }

        foreach (var attachment in attachments)
        {
            Attach(attachment);
        }

        // FindChild gives null for a name that the model lacks, and OfType drops it.
        foreach (var part in visual.HideableGeo.Select(name => FindChild(this, name)).OfType<Node>())
        {
            part.Active = false;
            m_HiddenGeo.Add(part);
        }

        AnimatorTransform.LocalPosition = useWorldOffset ? visual.WorldOffset : Vector3.Zero;
    }

    /// <summary>
    /// Gives this character materials and textures of its own, so that they can be changed without touching others.
    /// No look changes a character's materials yet, so nothing calls it.
    /// </summary>
    public void ForceUniqueMaterialsAndTextures()
    {
        foreach (var renderer in FindAll<MeshRenderer>(includeInactive: true))
        {
            // A material used by two renderers is copied twice, once for each.
            renderer.Materials = [.. renderer.Materials.Select(UniqueCopy)];
        }
    }

    protected override void OnDestroyed() => mOwnedObjectList.ForEach(texture => texture.Dispose());

    private void SelectAnim(string chosen)
    {
        // Writes all five flags, so that just the chosen one is on and an earlier choice cannot
        // linger.
        foreach (var parameter in (ReadOnlySpan<string>)[Idle, Stat, Equipment, Win, Lose])
        {
            Animator.SetBool(parameter, parameter == chosen);
        }
    }

    /// <summary>
    /// Works from the two lists, so it can run when nothing is worn. Hidden parts come back, and
    /// the rig returns to the zero offset that SpawnGear may have changed.
    /// </summary>
    private void RemoveGear()
    {
        m_SpawnedEquipment.ForEach(piece => piece.Destroy());
        m_SpawnedEquipment.Clear();
        m_HiddenGeo.ForEach(part => part.Active = true);
        m_HiddenGeo.Clear();
        AnimatorTransform.LocalPosition = Vector3.Zero;
    }

    private void Attach(GearPresentationAsset.Attachment attachment)
    {
        // The name "parent" stands for the whole rig; other names are searched for below this
        // node. Without a match the piece is not even made, as Obj is called only inside the
        // check.
        var bone = attachment.BoneName == WholeCharacterBone ? AnimatorTransform : FindChild(this, attachment.BoneName);
        if (bone != null)
        {
            var piece = attachment.Obj().Placed(attachment.Offset, attachment.Rotation);
            piece.LocalScale = attachment.Scale;
            m_SpawnedEquipment.Add(bone.Add(piece));
        }
    }

    private Material UniqueCopy(Material shared)
    {
        var material = shared.Copy("unique_material");
        if (shared.MainTexture is { } source)
        {
            material.MainTexture = new Texture(source.Width, source.Height, source.Repeats);
            // The pixels go into a texture of the same size, so changing the copy leaves the
            // source alone. The list then keeps it for OnDestroyed; without that entry nothing
            // here would release it.
            source.Pixels.CopyTo(material.MainTexture.Pixels, 0);
            mOwnedObjectList.Add(material.MainTexture);
        }

        return material;
    }
}
