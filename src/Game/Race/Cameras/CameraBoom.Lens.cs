namespace Zolt.Game;

/// <summary>
/// Hides a rival that runs so near the lens, between it and the runner, that it would fill much of the picture: no lift
/// or step aside clears one that passes an arm's length from the shot without swinging the picture about.
/// </summary>
public sealed partial class CameraBoom
{
    /// <summary>
    /// A rival nearer than the runner goes once it would cover this share of the picture, and shows again only under the
    /// lower share, so that one at the edge does not flicker.
    /// </summary>
    private const float FillsThePicture = 0.06f;
    private const float ShowsAgain = 0.03f;

    /// <summary>The points across and down the picture at which the share is measured.</summary>
    private const int Across = 16;
    private const int Down = 28;

    private readonly HashSet<Node> m_OutOfSight = [];

    /// <summary>Hides or shows each rival by the share of the picture it takes. Those framed at the line all show.</summary>
    private void ClearTheLens(VirtualCamera shot, Vector3 runner, bool racing)
    {
        var toRunner = Vector3.Distance(shot.Position, runner);
        foreach (var rival in m_Rivals)
        {
            var nearer = racing && Vector3.Distance(shot.Position, rival.Position) < toRunner;
            var share = nearer ? ShareOfThePicture(shot, rival) : 0;
            var hidden = share > (m_OutOfSight.Contains(rival) ? ShowsAgain : FillsThePicture);
            // Every frame while hidden, since a part it puts on meanwhile, as wings for a gap, must not show either.
            if (hidden || m_OutOfSight.Remove(rival))
            {
                foreach (var drawable in rival.FindAll<Drawable>(includeInactive: true))
                {
                    drawable.Enabled = !hidden;
                }
            }

            if (hidden)
            {
                m_OutOfSight.Add(rival);
            }
        }
    }

    /// <summary>
    /// Of a grid of points across the picture, the share at which the rival shows, as the round body that fills the box
    /// its model stands in.
    /// </summary>
    private static float ShareOfThePicture(VirtualCamera shot, Node rival)
    {
        var models = rival.FindAll<MeshRenderer>(includeInactive: true).Select(model => model.Bounds).ToArray();
        if (models.Length == 0)
        {
            return 0;
        }

        // In the body's own measure, where it is a ball of radius 1 about the origin.
        var body = models.Aggregate((all, part) => all.Including(part));
        var from = (shot.Position - body.Center) / body.Extents;
        if (from.LengthSquared() <= 1)
        {
            return 1;
        }

        // Most rivals are too far off for even the ball around their box to matter, and need no closer look.
        var focal = Screen.MinCanvasHeight / 2 / float.TanPi(shot.FieldOfView / 360);
        var (ball, distance) = (body.Extents.Length(), Vector3.Distance(shot.Position, body.Center));
        var widest = distance > ball ? focal * ball / MathF.Sqrt(distance * distance - ball * ball) : float.PositiveInfinity;
        if (MathF.PI * widest * widest < ShowsAgain * Screen.CanvasSize.X * Screen.CanvasSize.Y)
        {
            return 0;
        }

        var half = Screen.CanvasSize / 2 / focal;
        var right = Vector3.Transform(Vector3.UnitX * half.X, shot.Rotation) / body.Extents;
        var up = Vector3.Transform(Vector3.UnitY * half.Y, shot.Rotation) / body.Extents;
        var ahead = Vector3.Transform(Vector3.UnitZ, shot.Rotation) / body.Extents;
        var covered = 0;
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Down; j++)
            {
                var ray = ahead + right * ((2 * i + 1f) / Across - 1) + up * ((2 * j + 1f) / Down - 1);
                var (a, b, c) = (ray.LengthSquared(), Vector3.Dot(from, ray), from.LengthSquared() - 1);
                covered += b < 0 && b * b - a * c >= 0 ? 1 : 0;
            }
        }

        return covered / (float)(Across * Down);
    }
}
