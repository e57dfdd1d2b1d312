/*
 * Plays one flight of an icon with an optional text. Enter scatters the start, middle and end
 * points, puts the widget at the start with no size, and runs a single sequence that ends in Exit.
 * Exit only hands the particle to the callback given to Enter, so removing or reusing it is up to
 * the receiver.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An icon that pops up with a spin, flies along a curve and shrinks away. The variations scatter a handful.</summary>
public sealed class UIParticle : Widget
{
    private readonly PexoImage m_Img;
    private readonly PexoText m_Txt;
    private Action<UIParticle>? m_OnComplete;

    public UIParticle(Sprite? sprite, float size) => this.Sized(size).With(m_Img = Picture(sprite), m_Txt = Label());

    public float EntryPositionVariation { get; init; }

    public float PathPositionVariation { get; init; }

    public float ExitPositionVariation { get; init; }

    /// <summary>Moves a point to anywhere within that distance of it, in the plane of the canvas.</summary>
    public static Vector3 ModifyPosition(Vector3 position, float offsetSize)
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        // The square root spreads the points evenly over the disc; a plain random radius would
        // crowd them round the centre.
        return position + new Vector3(cos, sin, 0) * MathF.Sqrt(Dice.Value) * offsetSize;
    }

    public void SetImage(Sprite? sprite) => m_Img.Sprite = sprite;

    public void SetText(string text) => m_Txt.Text = text;

    public void Enter(Vector3 startPos, Vector3 endPos, Action<UIParticle>? onComplete)
    {
        var start = ModifyPosition(startPos, EntryPositionVariation);
        var end = ModifyPosition(endPos, ExitPositionVariation);
        // Bends the path: straight above or below the start, two thirds of the way to the end's
        // height. From 0 to 300 that is 200, before the scatter.
        var middle = ModifyPosition(new Vector3(start.X, start.Y + (end.Y - start.Y) / 1.5f, end.Z), PathPositionVariation);
        var spin = Dice.Range(-30f, 30f) + 360;
        m_OnComplete = onComplete;
        (LocalPosition, LocalScale) = (start, Vector3.Zero);
        new Sequence(this)
            .Insert(0, this.TweenScale(1, 0.5f).WithEase(Ease.InOutBounce))
            .Insert(0, this.TweenSpin(spin, 0.5f).WithEase(Ease.OutSine))
            .Insert(0.75f, this.TweenLocalPath([start, middle, end], 1.5f).WithEase(Ease.OutSine))
            .Insert(0.75f, this.TweenRotationZ(spin + 45, 2))
            .Insert(1.75f, this.TweenScale(0, 0.5f))
            .OnComplete(Exit);
    }

    public void Exit() => m_OnComplete?.Invoke(this);
}
