using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A ring of light and a fountain of sparkles from the middle of its parent. It removes itself.</summary>
public sealed class SparkleBurst : Widget
{
    private const float Seconds = 1.1f;

    /// <param name="reach">About how far the sparkles fly.</param>
    public SparkleBurst(Color colour, int count, float reach)
    {
        var ring = Add(Picture(Shapes.Ring).Tinted(colour).Sized(reach / 2));
        var burst = new Sequence(this)
            .Insert(0, ring.TweenScale(3.5f, 0.4f))
            .Insert(0, ring.TweenAlpha(0, 0.4f));

        for (var i = 0; i < count; i++)
        {
            var sparkle = Add(i % 3 == 0 ? Icon("icon_star", 0) : Icon("icon_sparkle", 0).Tinted(i % 3 == 1 ? colour : Color.White));
            var seconds = Seconds * Dice.Range(0.7f, 1);
            var landing = new Vector2(Dice.Range(-1f, 1), Dice.Range(-0.4f, 0.7f)) * reach;
            burst.Insert(0, sparkle.Sized(Dice.Range(44f, 100)).TweenJump(landing, reach * Dice.Range(0.3f, 1), seconds).WithEase(Ease.OutSine))
                .Insert(0, sparkle.TweenSpin(Dice.Range(-270f, 270), seconds))
                .Insert(seconds / 2, sparkle.TweenScale(0, seconds / 2).WithEase(Ease.InSine));
        }

        burst.OnComplete(Destroy);
    }
}
