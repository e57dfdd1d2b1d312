/*
 * Plays once and needs no further calls: the constructor creates the ring and the sparkles and
 * puts all their tweens on one sequence, whose end destroys the widget.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A ring of light and a fountain of sparkles from the middle of its parent. It removes itself.</summary>
public sealed class SparkleBurst : Widget
{
    private const float Seconds = 1.1f;
    private const float RingSize = 300;
    private const float SparkleSize = 100;

    /// <param name="reach">About how far the sparkles fly.</param>
    public SparkleBurst(Color colour, int count, float reach)
    {
        var ring = Add(Picture(Shapes.Ring).Tinted(colour).Sized(RingSize));
        // The ring grows until it is 1.75 times the reach across: a reach of 520 gives a scale of
        // about 3.03 on a size of 300, so 910.
        var burst = new Sequence(this)
            .Insert(0, ring.TweenScale(reach * 1.75f / RingSize, 0.4f))
            .Insert(0, ring.TweenAlpha(0, 0.4f));

        for (var i = 0; i < count; i++)
        {
            // The looks repeat in threes: white star, tinted sparkle, white sparkle. A count of 20
            // gives 7, 7 and 6.
            var sparkle = Add(Icon(i % 3 == 0 ? "icon_star" : "icon_sparkle", SparkleSize).Tinted(i % 3 == 1 ? colour : Color.White));
            sparkle.LocalScale = new Vector3(Dice.Range(0.45f, 1));
            var seconds = Seconds * Dice.Range(0.7f, 1);
            var landing = new Vector2(Dice.Range(-1f, 1), Dice.Range(-0.4f, 0.7f)) * reach;
            // Each sparkle shrinks away during the second half of its own flight.
            burst.Insert(0, sparkle.TweenJump(landing, reach * Dice.Range(0.3f, 1), seconds).WithEase(Ease.OutSine))
                .Insert(0, sparkle.TweenSpin(Dice.Range(-270f, 270), seconds))
                .Insert(seconds / 2, sparkle.TweenScale(0, seconds / 2).WithEase(Ease.InSine));
        }

        burst.OnComplete(Destroy);
    }
}
