/*
 * Turns each look into a catalogue entry that can make characters and draw its own icon. Skin ties
 * a look to one model built on demand, a Create function that puts a new rig on that model at each
 * call, and an icon that poses one such character through Sit. The look's id also names the icon,
 * so ids have to differ.
 */
namespace Zolt.Content;

/// <summary>Every skin, for the catalogue. A skin's meshes are built ahead or when it is first shown.</summary>
public static class Skins
{
    private const float IconSize = 256;

    public static readonly IReadOnlyList<SkinScriptable> All =
    [
        Skin(OvriLooks.Classic),
        Skin(OvriLooks.Ruby),
        Skin(OvriLooks.Aqua),
        Skin(ToroLooks.Classic),
        Skin(ToroLooks.Azure),
        Skin(ToroLooks.Amber),
        Skin(OvriLooks.Chef),
        Skin(ToroLooks.Cowboy),
        Skin(OvriLooks.Ninja),
        Skin(ToroLooks.Pirate),
        Skin(OvriLooks.Astro),
        Skin(ToroLooks.Robot),
        Skin(OvriLooks.Royal),
        Skin(ToroLooks.Lava),
    ];

    private static SkinScriptable Skin(Look look)
    {
        // Captured by Create, so live characters and the portrait share one model while each gets
        // its own rig.
        var model = Models.OnFirstUse(() => new CharacterModel(look));
        AgentController Create() => new(model.Value.CreateRig(), CharacterEffects.Finish);

        SkinScriptable.GeoMaterialPair[] materials = [new(Bone.Body, look.Finish)];
        return new SkinScriptable
        {
            Name = look.Id,
            Id = look.Id,
            Controller = Create,
            GeoMaterialPairs = materials,
            Icon = new ModelSprite($"skin_{look.Id}", new Vector2(IconSize), () => Sit(Create(), materials)),
        };
    }

    /// <summary>Turns a character to the viewer and stops it in the pose of its portrait.</summary>
    private static AgentController Sit(AgentController character, SkinScriptable.GeoMaterialPair[] materials)
    {
        character.ApplyMaterials(materials);
        character.Animator.Controller = new AnimatorController { States = [new AnimatorState("Portrait", IdleClips.Portrait)] };
        // Advancing by zero applies the pose without moving time on; the wrists are aimed
        // afterwards, from the limbs as posed.
        character.Animator.Advance(0);
        foreach (Limb limb in character.FindAll<Limb>())
        {
            limb.AimWrist();
        }

        return character.Placed(Vector3.Zero, new Vector3(7, 174, 0));
    }
}
