/*
 * Builds the one animator controller that chests share, with its clips made from short lists of
 * keys. A chest rests in Shut, a trigger sends it to the burst for its strength or to Closing, and
 * Closing falls back to Shut. Along and Squash turn the keys into curves, whose times are
 * fractions of the clip and not seconds. Clips find their nodes by the name constants of
 * ChestModel.
 */
using static Zolt.Game.ChestController;

namespace Zolt.Content;

/// <summary>How every chest moves: it fidgets while it is shut, and leaps as its lid is thrown back.</summary>
internal static class ChestAnimation
{
    private const string Shut = "Shut";
    private const string Closing = "Closing";
    private const float OpenAngle = 138;

    /// <summary>
    /// With the open flag off, AnimateTrigger can match both Closing and a burst, because the
    /// bursts test only the strength; Closing is listed first. A burst has no timed way out, so the
    /// chest stays open until a trigger comes.
    /// </summary>
    public static AnimatorController Controller { get; } = new()
    {
        Parameters = [StrengthParameter, OpenParameter, AnimateTrigger, QuickCloseTrigger],
        States =
        [
            new(Shut, Fidget()),
            new(Closing, Slam()),
            .. Enum.GetValues<eStrength>().Select(strength => new AnimatorState($"{strength}", Burst((int)strength / 2f))),
        ],
        Transitions =
        [
            new(null, Shut) { Trigger = QuickCloseTrigger, Fade = 0 },
            new(null, Closing) { Trigger = AnimateTrigger, When = animator => !animator.GetBool(OpenParameter) },
            new(Closing, Shut) { ExitTime = 1 },
            .. Enum.GetValues<eStrength>().Select(strength => new AnimatorTransition(null, $"{strength}")
            {
                Trigger = AnimateTrigger,
                When = animator => animator.GetInteger(StrengthParameter) == (int)strength,
                Fade = 0.04f,
            }),
        ],
    };

    /// <summary>
    /// Nothing moves before 0.55 of the clip, about 1.2 of its 2.2 seconds, which leaves a rest
    /// between fidgets.
    /// </summary>
    private static AnimationClip Fidget() => new AnimationClip(Shut, 2.2f, loops: true)
        .Scale(ChestModel.Body, Squash((0.55f, 0), (0.63f, 0.08f), (0.7f, -0.06f), (0.8f, 0.06f), (0.88f, 0)))
        .Move(ChestModel.Body, Along(Vector3.UnitY, (0.64f, 0), (0.71f, 0.14f), (0.78f, 0)))
        .Turn(ChestModel.Body, Along(Vector3.UnitZ, (0.63f, 0), (0.68f, 4), (0.74f, -4), (0.8f, 0)))
        .Turn(ChestModel.Lid, Along(Vector3.UnitX, (0.68f, 0), (0.76f, 9), (0.81f, 0), (0.85f, 3), (0.89f, 0)));

    /// <summary>
    /// A force of 1 throws the lid to 152 degrees, back to 112, up to 146 and to rest at 138. The
    /// last key has no force in it, so each strength ends at OpenAngle, where Slam begins.
    /// </summary>
    private static AnimationClip Burst(float force) => new AnimationClip("Open", 0.7f)
        .Scale(ChestModel.Body, Squash((0, 0.2f * force), (0.16f, -0.16f * force), (0.52f, 0.13f * force), (0.74f, -0.03f), (1, 0)))
        .Move(ChestModel.Body, Along(Vector3.UnitY, (0, 0), (0.24f, 0.4f * force), (0.48f, 0)))
        .Turn(ChestModel.Lid, Along(Vector3.UnitX,
            (0, 0), (0.2f, OpenAngle + 14 * force), (0.44f, OpenAngle - 26 * force), (0.66f, OpenAngle + 8), (1, OpenAngle)))
        .Move(ChestModel.Treasure, Along(Vector3.UnitY, (0.2f, 0), (0.42f, 0.1f * force), (0.6f, 0)));

    private static AnimationClip Slam() => new AnimationClip(Closing, 0.5f)
        .Turn(ChestModel.Lid, Along(Vector3.UnitX, (0, OpenAngle), (0.5f, 0), (0.7f, 8), (0.9f, 0)))
        .Scale(ChestModel.Body, Squash((0.45f, 0), (0.6f, 0.12f), (1, 0)));

    private static Func<float, Vector3> Along(Vector3 axis, params (float Time, float Amount)[] keys) =>
        Keys.Smooth([.. keys.Select(key => (key.Time, axis * key.Amount))]);

    /// <summary>Flatter and wider by each amount, or taller and thinner by a negative one.</summary>
    private static Func<float, Vector3> Squash(params (float Time, float Amount)[] keys)
    {
        // The sides gain 0.6 of what the height loses: an amount of 0.1 gives a scale of (1.06,
        // 0.9, 1.06).
        var change = Along(new Vector3(0.6f, -1, 0.6f), keys);
        return time => Vector3.One + change(time);
    }
}
