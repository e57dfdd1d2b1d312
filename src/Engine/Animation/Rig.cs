/*
 * Applies a clip's tracks to the nodes below a root. Bind pairs tracks with bones and records the
 * pose to fade from; Show then builds each bone's target from its rest pose, blends and writes it
 * to the node. Bones stay in the list across clips, so a node that only an earlier clip moved
 * returns to rest under the next.
 */
namespace Zolt.Engine;

/// <summary>The nodes that an animator's clips have moved so far, each with its rest pose.</summary>
internal sealed class Rig(Node root)
{
    private readonly List<Bone> m_Bones = [];
    private readonly List<(Bone Bone, AnimationClip.Track Track)> m_Tracks = [];

    /// <summary>Switches to a clip, which is faded in from the pose now shown. Tracks without a node are left out.</summary>
    public void Bind(AnimationClip clip)
    {
        m_Tracks.Clear();
        foreach (AnimationClip.Track track in clip.Tracks)
        {
            if (BoneNamed(track.Node) is { } bone)
            {
                m_Tracks.Add((bone, track));
            }
        }

        // Has to follow the loop above, so that bones added for this clip also get a starting
        // pose.
        foreach (Bone bone in m_Bones)
        {
            bone.FadeFrom = Pose.Of(bone.Node);
        }
    }

    public void Show(float progress, float weight)
    {
        // Starting from rest each time keeps offsets from piling up from frame to frame.
        foreach (Bone bone in m_Bones)
        {
            bone.Target = bone.Rest;
        }

        foreach ((Bone bone, AnimationClip.Track track) in m_Tracks)
        {
            Vector3 value = track.ValueAt(progress);
            // Tracks on one node combine in the order they were added: positions add up and
            // rotations multiply, while a scale replaces the one before.
            bone.Target = track.Channel switch
            {
                AnimationClip.Channel.Position => bone.Target with { Position = bone.Target.Position + value },
                AnimationClip.Channel.Rotation => bone.Target with { Rotation = bone.Target.Rotation * Rotations.Euler(value) },
                _ => bone.Target with { Scale = value },
            };
        }

        foreach (Bone bone in m_Bones)
        {
            // At full weight FadeFrom is ignored and the target is written exactly.
            Pose pose = weight < 1 ? Pose.Lerp(bone.FadeFrom, bone.Target, weight) : bone.Target;
            bone.Node.LocalPosition = pose.Position;
            bone.Node.LocalRotation = pose.Rotation;
            bone.Node.LocalScale = pose.Scale;
        }
    }

    private Bone? BoneNamed(string name)
    {
        // Known bones are searched first, so a node is not added twice and its rest pose is not
        // taken again from an animated one.
        foreach (Bone bone in m_Bones)
        {
            if (bone.Node.Name == name)
            {
                return bone;
            }
        }

        // A missing node is not remembered, so it is looked for again at the next Bind.
        if (root.Find(name) is not { } node)
        {
            return null;
        }

        m_Bones.Add(new Bone(node));
        return m_Bones[^1];
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public static Pose Lerp(Pose from, Pose to, float t) => new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
    }

    private sealed class Bone(Node node)
    {
        public Node Node { get; } = node;

        /// <summary>
        /// Captured on construction, so a bone must be created before any clip moves its node.
        /// </summary>
        public Pose Rest { get; } = Pose.Of(node);

        public Pose FadeFrom { get; set; }

        public Pose Target { get; set; }
    }
}
