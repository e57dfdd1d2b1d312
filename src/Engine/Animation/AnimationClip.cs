namespace Zolt.Engine;

/// <summary>
/// Moves named nodes over time. Each track is a function of the clip's progress, 0 to 1: a formula, or <see cref="Keys"/>.
/// Whatever has no track stays in its rest pose.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    private readonly List<Track> m_Tracks = [];

    internal enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; } = loops;

    internal List<Track> Tracks => m_Tracks;

    /// <summary>Offsets the node from its rest position.</summary>
    public AnimationClip Move(string node, Func<float, Vector3> offset) => Add(node, Channel.Position, offset);

    /// <summary>Turns the node from its rest rotation, by Euler angles in degrees.</summary>
    public AnimationClip Turn(string node, Func<float, Vector3> degrees) => Add(node, Channel.Rotation, degrees);

    /// <summary>Replaces the node's scale, so a part that rests at scale zero can be brought in.</summary>
    public AnimationClip Scale(string node, Func<float, Vector3> scale) => Add(node, Channel.Scale, scale);

    /// <summary>The same motion under another name, such as a placeholder's.</summary>
    public AnimationClip Renamed(string newName)
    {
        var copy = new AnimationClip(newName, Length, Loops);
        copy.m_Tracks.AddRange(m_Tracks);
        return copy;
    }

    private AnimationClip Add(string node, Channel channel, Func<float, Vector3> valueAt)
    {
        m_Tracks.Add(new Track(node, channel, valueAt));
        return this;
    }

    internal sealed record Track(string Node, Channel Channel, Func<float, Vector3> ValueAt);
}
