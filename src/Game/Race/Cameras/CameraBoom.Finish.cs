namespace Zolt.Game;

/// <summary>The shots at the line, and behind the list of results.</summary>
public sealed partial class CameraBoom
{
    private static readonly Framing s_Finishing = new(Side: 0.15f, Height: 2.2f, Reach: 1.3f, Aim: 2.4f);

    /// <summary>
    /// When the runner placed just ahead stands at the line already, the shot steps back to this and towards its lane, as
    /// far as keeps the player large and near the middle, so that both show as the player comes in.
    /// </summary>
    private static readonly Framing s_WithCompany = new(Side: 0, Height: 2.2f, Reach: 1.7f, Aim: 1.8f);

    /// <summary>With company to film at the line, the shot goes round in front this much sooner.</summary>
    private const float LongerHomeStraight = 1.5f;
    private const float LeastApart = 2;

    /// <summary>The share of the way to the other runner's lane that the shot moves.</summary>
    private const float TowardsCompany = 0.39f;

    /// <summary>The finishers that the list of results places next to the player, the player among them.</summary>
    private const int Neighbours = 3;

    /// <summary>From feet to the name tag over a leap, and a runner's reach to either side.</summary>
    private const float FinisherHeight = 2.4f;
    private const float FinisherHalfWidth = 0.7f;

    /// <summary>The results are framed from this much above the finishers' feet for each metre out in front of them.</summary>
    private const float ResultsElevation = 0.25f;

    /// <summary>Canvas units kept clear at the edges of the picture, and above a head for its name tag.</summary>
    private const float ResultsMargin = 30;
    private const float TagHeight = 90;

    private (Vector3 Target, Framing Framing) FrameArrival(Vector3 runner)
    {
        if (!m_InFront)
        {
            // A gap or a wall just before the line left no time to go round in front.
            return (runner, s_Racing);
        }

        // The runner placed just ahead will stand at the line when the player comes in.
        var apart = m_JustAhead is { } ahead ? ahead.Controller.Position.X - runner.X : 0;
        if (Math.Abs(apart) < LeastApart)
        {
            return (runner, s_Finishing);
        }

        // Only as far across as the shot has stepped back, or the player would leave the middle of the picture.
        var across = apart * TowardsCompany * Scalar.Clamp01(m_Framing.Reach / s_WithCompany.Reach);
        return (runner + Vector3.UnitX * across, s_WithCompany);
    }

    /// <summary>
    /// From in front of the line, the player and the finishers placed next to it, whole and above the list of results,
    /// which covers the bottom of the picture. Gives the point between them to film from and the framing.
    /// </summary>
    private (Vector3 Middle, Framing Framing) FrameFinishers(Vector3 player, float fieldOfView)
    {
        var (left, right) = (m_Finishers.Min(runner => runner.Position.X), m_Finishers.Max(runner => runner.Position.X));
        var focalLength = Screen.MinCanvasHeight / 2 / float.TanPi(fieldOfView / 360);
        var (half, reach) = (Screen.CanvasSize / 2, new Vector2(Screen.CanvasWidth / 2 - ResultsMargin, 0));
        var lowest = MathF.Atan((Panel_PlayerResults.CoveredHeight - half.Y + ResultsMargin) / focalLength);
        var highest = MathF.Atan((half.Y - TagHeight - ResultsMargin) / focalLength);

        // Far enough out for the finishers to span no more than the picture's width, and their height no more than the
        // band above the list: seen from a height in proportion, feet and tags are that far apart at this distance.
        var across = ((right - left) / 2 + FinisherHalfWidth) * focalLength / reach.X;
        var distance = Math.Max(across, FinisherHeight / (ResultsElevation - MathF.Tan(MathF.Atan(ResultsElevation) - (highest - lowest))));
        var height = ResultsElevation * distance;
        var pitch = lowest + MathF.Atan(ResultsElevation);

        // The aim is lowered from in front, which this undoes.
        var aim = height - distance * MathF.Tan(pitch) + FrontDip;
        return (player with { X = (left + right) / 2 }, new Framing(Side: 0, Height: height, Reach: distance / Length, Aim: aim));
    }
}
