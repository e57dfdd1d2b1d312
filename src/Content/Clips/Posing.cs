namespace Zolt.Content;

/// <summary>A pose for each moment of a clip, from 0 to 1.</summary>
internal delegate Pose Motion(float t);

/// <summary>The vocabulary that character clips are written in.</summary>
internal static class Posing
{
    private static readonly Vector3 s_GazeReach = new(0.028f, 0.03f, 0);

    public static AnimationClip Loop(string name, float seconds, Motion motion) =>
        Record(new AnimationClip(name, seconds, loops: true), motion);

    public static AnimationClip Once(string name, float seconds, Motion motion) => Record(new AnimationClip(name, seconds), motion);

    /// <summary>Flows through key poses. The face changes halfway between two keys.</summary>
    public static Motion Through(params (float Time, Pose Pose)[] keys)
    {
        Func<float, Vector3>[] curves =
            [.. Enumerable.Range(0, Pose.ValueCount)
                .Select(i => Keys.Smooth([.. keys.Select(key => (key.Time, key.Pose.Value[i]))]))];
        return t =>
        {
            int nearest = 0;
            while (nearest < keys.Length - 1 && t > (keys[nearest].Time + keys[nearest + 1].Time) / 2)
            {
                nearest++;
            }

            Pose pose = keys[nearest].Pose;
            for (int i = 0; i < curves.Length; i++)
            {
                pose.Value[i] = curves[i](t);
            }

            return pose;
        };
    }

    /// <summary>Key poses that return to the first at 1, and flow on through it.</summary>
    public static Motion Cycle(params (float Time, Pose Pose)[] keys) =>
        Through([(keys[^1].Time - 1, keys[^1].Pose), .. keys, .. keys.Take(2).Select(key => (key.Time + 1, key.Pose))]);

    /// <summary>A cycle whose keys, all before 0.5, are played again on the other side.</summary>
    public static Motion BothSides(params (float Time, Pose Pose)[] keys) =>
        Cycle([.. keys, .. keys.Select(key => (key.Time + 0.5f, key.Pose.Mirrored))]);

    /// <summary>A sine that makes one wave as t goes from 0 to 1.</summary>
    public static float Wave(float t) => float.SinPi(2 * t);

    /// <summary>Rises from 0 to 1 and back between two times.</summary>
    public static float Swell(float t, float from, float to) => 0.5f - 0.5f * float.CosPi(2 * Scalar.InverseLerp(from, to, t));

    public static Pose Blinking(this Pose pose, float t, float at) =>
        t > at && t < at + 0.04f ? pose with { Eyes = Eyes.Shut } : pose;

    /// <summary>Lets the tail stream out in the wind, flapping so many times a cycle.</summary>
    public static Pose Windswept(this Pose pose, float t, int flaps) =>
        pose with { Tail = new Vector3(38 + 16 * Wave(t * flaps + 0.2f), 14 * Wave(t * flaps), 0) };

    private static AnimationClip Record(AnimationClip clip, Motion motion)
    {
        // Every track asks for the same moment in turn, so the pose is worked out once for them all.
        (float Time, Pose Pose) last = (float.NaN, default);
        Func<float, Vector3> Track(Func<Pose, Vector3> value) => t => value((t == last.Time ? last : last = (t, motion(t))).Pose);

        clip.Move(Bone.Root, Track(pose => pose.Root))
            .Turn(Bone.Root, Track(pose => pose.Spin))
            .Move(Bone.Hips, Track(pose => pose.Hips))
            .Turn(Bone.Hips, Track(pose => pose.Lean))
            .Scale(Bone.Torso, Track(pose => Squashed(1 + pose.Stretch)))
            .Turn(Bone.Tail, Track(pose => pose.Tail))
            .Move(Bone.Pupils,
                Track(pose => new Vector3(pose.Gaze, 0) * s_GazeReach + new Vector3(0, 0, 0.012f * pose.Gaze.Length())))
            .Move(Bone.Shadow, Track(pose => pose.Root with { Y = 0 }))
            .Scale(Bone.Shadow, Track(pose => new Vector3(pose.Shadow / (1 + 0.6f * MathF.Max(pose.Root.Y, 0)))));
        RecordSide(clip, -1, value => Track(pose => value(pose.Mirrored)));
        RecordSide(clip, 1, Track);

        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            clip.Scale(Bone.Of(eyes), Track(pose => Shown(pose.Eyes == eyes)));
        }

        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            clip.Scale(Bone.Of(mouth), Track(pose => Shown(pose.Mouth == mouth)));
        }

        return clip;
    }

    /// <summary>Records the right of the poses that <paramref name="track"/> hands out onto one side of the rig.</summary>
    private static void RecordSide(AnimationClip clip, int side, Func<Func<Pose, Vector3>, Func<float, Vector3>> track)
    {
        var place = new Vector3(side, 1, 1);
        var turn = new Vector3(1, side, side);
        clip.Move(Bone.Hand.On(side), track(pose => (pose.Right - Pose.Rest.Right + Sag(pose)) * place))
            .Turn(Bone.Hand.On(side), track(pose => pose.RightGrip * turn))
            .Scale(Bone.Hand.On(side), track(pose => new Vector3(1 + pose.RightFist)))
            .Move(Bone.Foot.On(side), track(pose => (pose.RightFoot - Pose.Rest.RightFoot) * place))
            .Turn(Bone.Foot.On(side), track(pose => pose.RightToe * turn));
    }

    /// <summary>How far the shoulders move with a stretch or a squash.</summary>
    private static Vector3 Sag(Pose pose) => new Vector3(-0.25f, 0.4f, 0) * pose.Stretch;

    private static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    private static Vector3 Shown(bool shown) => new(1, shown ? 1 : 0, 1);
}
