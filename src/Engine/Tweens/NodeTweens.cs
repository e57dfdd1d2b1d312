namespace Zolt.Engine;

/// <summary>Tweens of a node's local transform.</summary>
public static class NodeTweens
{
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.X, to, seconds,
            x => node.LocalPosition = node.LocalPosition with { X = x }).WithTarget(node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.Y, to, seconds,
            y => node.LocalPosition = node.LocalPosition with { Y = y }).WithTarget(node);

    /// <summary>Follows a Catmull-Rom curve through the points, from the first to the last.</summary>
    public static Tween TweenLocalPath(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        Tween.Of(node, seconds, () => new Spline(points, smooth: true),
            (path, t) => node.LocalPosition = path.PointAt(path.Length * t));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Turns the shortest way to Euler angles in degrees.</summary>
    public static Tween TweenRotation(this Node node, Vector3 to, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalRotation,
            (from, t) => node.LocalRotation = Quaternion.Slerp(from, Rotations.Euler(to), t));

    public static Tween TweenRotationZ(this Node node, float to, float seconds) => node.TweenRotation(new Vector3(0, 0, to), seconds);

    /// <summary>Turns about z by some degrees from where it is, through whole turns too.</summary>
    public static Tween TweenSpin(this Node node, float degrees, float seconds) =>
        Tween.Of(node, seconds, () => node.LocalRotation,
            (from, t) => node.LocalRotation = from * Rotations.Euler(0, 0, degrees * t));

    /// <summary>
    /// Swings the scale to either side of where it is, <paramref name="vibrato"/> times a second, and ends where it began.
    /// Each swing falls short of the full strength by up to <paramref name="randomness"/> percent.
    /// </summary>
    public static Tween TweenShakeScale(this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 20)
    {
        var swings = new float[Math.Max((int)(vibrato * seconds), 2)];
        for (var i = 0; i < swings.Length; i++)
        {
            swings[i] = 1 - Dice.Range(0, randomness / 100);
        }

        return Tween.Of(node, seconds, () => node.LocalScale, Show).WithEase(Ease.Linear);

        void Show(Vector3 from, float t) => node.LocalScale = from + strength * Swing(t * swings.Length);

        float Swing(float at) => at >= 0 && at < swings.Length ? swings[(int)at] * MathF.Sin(at * MathF.PI) : 0;
    }
}
