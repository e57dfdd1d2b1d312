/*
 * Lists the wearable gear once, when the class is first used, as data for showing it on a
 * character. Gear makes an entry from an id and its looks, Look ties a stat and state to a clip,
 * and On and OnBoth say which bones carry the model. Models are passed as methods, so building the
 * list creates no nodes.
 */
using System.Globalization;
using static Zolt.Game.GearPresentationAsset;

namespace Zolt.Content;

/// <summary>
/// How each gear is worn. A gear has two looks, because a race has two gear clips to a stat: the one in use, and the one on
/// the stat that it hinders or, if there is none, the one before it is unlocked.
/// </summary>
public static class GearCatalogue
{
    /// <summary>
    /// These arrays must stay above All. Static fields are set from top to bottom, so further down
    /// they would still be null when All is built, and Look would quietly turn that into an empty
    /// list, leaving shoes or gloves showing through the gear.
    /// </summary>
    private static readonly string[] s_Shoes = [Bone.Shoe.Left, Bone.Shoe.Right];
    private static readonly string[] s_Gloves = [Bone.Glove.Left, Bone.Glove.Right];
    private static readonly string[] s_BackPiece = [Bone.BackPiece];

    /// <summary>
    /// The active look comes first. A Locked look repeats the stat of the active one, while the
    /// Negative looks of hover_board, jet_pack and power_drill name the other stat that the gear
    /// hinders. Offsets of -RootHeight and -HipHeight undo the height of the bone, for models that
    /// are placed from the ground and not from the bone. Pieces worn on the back mostly hide
    /// s_BackPiece, to make room.
    /// </summary>
    public static readonly IReadOnlyList<GearPresentationAsset> All =
    [
        Gear("trail_boots", yaw: 132, scale: 0.95f,
            Look("run", eState.Active, GearClips.Bound, OnBoth(Bone.Foot, RunGear.Boot), s_Shoes),
            Look("run", eState.Locked, BurdenClips.Trudge, OnBoth(Bone.Foot, RunGear.Boot), s_Shoes)),
        Gear("hover_board", yaw: 128, scale: 0.85f,
            Look("run", eState.Active, GearClips.Surf, On(Bone.Root, RunGear.HoveringBoard, new(0, -CharacterModel.RootHeight, 0))),
            Look("climb", eState.Negative, BurdenClips.Haul, On(Bone.Back, RunGear.Board, new(0, 0, -0.14f), new(-72, 90, -90)),
                s_BackPiece)),
        Gear("comet_skates", yaw: 148, scale: 0.95f,
            Look("run", eState.Active, GearClips.Skate, OnBoth(Bone.Foot, RunGear.BlazingSkate), s_Shoes),
            Look("run", eState.Locked, BurdenClips.Teeter, OnBoth(Bone.Foot, RunGear.Skate), s_Shoes)),
        Gear("ice_picks", yaw: 142, scale: 0.92f,
            Look("climb", eState.Active, GearClips.PickClimb, OnBoth(Bone.Hand, ClimbGear.Pick)),
            Look("climb", eState.Locked, BurdenClips.Haul, On(Bone.Back, ClimbGear.Pick, new(0, -0.1f, -0.05f), new(30, 90, 0)),
                s_BackPiece)),
        Gear("magnet_gloves", yaw: 160, scale: 0.9f,
            Look("climb", eState.Active, GearClips.MagnetClimb, OnBoth(Bone.Wrist, ClimbGear.ChargedMagnetGlove), s_Gloves),
            Look("climb", eState.Locked, BurdenClips.Haul, OnBoth(Bone.Wrist, ClimbGear.MagnetGlove), s_Gloves)),
        Gear("prism_claws", yaw: 155, scale: 0.9f,
            Look("climb", eState.Active, GearClips.ClawClimb, OnBoth(Bone.Wrist, ClimbGear.Claw), s_Gloves),
            Look("climb", eState.Locked, BurdenClips.Haul, OnBoth(Bone.Wrist, ClimbGear.Claw), s_Gloves)),
        Gear("leaf_glider", yaw: 155, scale: 0.8f,
            Look("fly", eState.Active, GearClips.Glide, On(Bone.Hips, FlyGear.Glider, new(0, -CharacterModel.HipHeight, 0))),
            Look("fly", eState.Locked, BurdenClips.Flounder, On(Bone.Back, FlyGear.Glider, new(0, 0, 0.9f), new(-90, 0, 0), 0.5f),
                s_BackPiece)),
        Gear("jet_pack", yaw: 140, scale: 0.82f,
            Look("fly", eState.Active, GearClips.Rocket, On(Bone.Back, FlyGear.BurningPack), s_BackPiece),
            Look("run", eState.Negative, BurdenClips.Trudge, On(Bone.Back, FlyGear.Pack), s_BackPiece)),
        Gear("aurora_wings", yaw: 162, scale: 0.85f,
            Look("fly", eState.Active, GearClips.Soar, On(Bone.Back, FlyGear.SpreadWings), s_BackPiece),
            Look("fly", eState.Locked, BurdenClips.Flounder, On(Bone.Back, FlyGear.FoldedWings), s_BackPiece)),
        Gear("oak_mallet", yaw: 140, scale: 0.8f,
            Look("smash", eState.Active, GearClips.Hammer, On(Bone.Hand.Right, SmashGear.Mallet)),
            Look("smash", eState.Locked, BurdenClips.Slog,
                On(Bone.Back, SmashGear.Mallet, new(0.2f, -0.3f, -0.14f), new(-30, 90, 0)), s_BackPiece)),
        Gear("power_drill", yaw: 222, scale: 0.92f,
            Look("smash", eState.Active, GearClips.Bore, On(Bone.Hand.Right, SmashGear.RunningDrill)),
            Look("fly", eState.Negative, BurdenClips.Dangle, On(Bone.Hand.Right, SmashGear.Drill))),
        Gear("geode_gauntlets", yaw: 172, scale: 0.9f,
            Look("smash", eState.Active, GearClips.Pummel, OnBoth(Bone.Wrist, SmashGear.CrackedGauntlet), s_Gloves),
            Look("smash", eState.Locked, BurdenClips.Slog, OnBoth(Bone.Wrist, SmashGear.Gauntlet), s_Gloves)),
    ];

    /// <summary>
    /// The id does several jobs: trail_boots becomes the asset's name, the picture gear_trail_boots
    /// and the shown name "Trail Boots". Renaming an id therefore needs a picture to match. The
    /// invariant culture keeps the capitals the same on every machine.
    /// </summary>
    private static GearPresentationAsset Gear(string id, float yaw, float scale, params VisualAssets[] looks) => new()
    {
        Name = id,
        UniqueName = id,
        EquipmentName = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(id.Replace('_', ' ')),
        Icon = Art.Get($"gear_{id}"),
        Assets = looks,
        CharacterUIRotation = new Vector3(0, yaw, 0),
        CharacterUIScale = scale,
    };

    /// <summary>
    /// Leaving out hides gives an empty array, so HideableGeo isn't null for gear that covers
    /// nothing, such as the picks.
    /// </summary>
    private static VisualAssets Look(
        string stat, eState state, AnimationClip clip, Attachment[] attachments, string[]? hides = null) => new()
        {
            Stat = stat,
            State = state,
            CharacterAnimationClip = clip,
            Attachments = attachments,
            HideableGeo = hides ?? [],
        };

    /// <summary>
    /// Returns an array of one so that it fits Look directly and can be spread by OnBoth. Offset
    /// and rotation can default to zero, but scale must default to 1, or a model would shrink to
    /// nothing.
    /// </summary>
    private static Attachment[] On(
        string bone, Func<Node> model, Vector3 offset = default, Vector3 degrees = default, float scale = 1) =>
        [new() { BoneName = bone, Obj = model, Offset = offset, Rotation = degrees, Scale = new Vector3(scale) }];

    /// <summary>
    /// Both sides get the same model with no offset, turn or mirroring, so paired gear must be
    /// modelled about its bone and look right on either side.
    /// </summary>
    private static Attachment[] OnBoth(Bone.Pair bones, Func<Node> model) => [.. On(bones.Left, model), .. On(bones.Right, model)];
}
