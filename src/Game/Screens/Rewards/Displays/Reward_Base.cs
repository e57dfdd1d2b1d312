/*
 * Sets a reward's texts and plays its entrance and exit. Enter and Exit ask virtual methods for a
 * sequence, so a derived class changes its entrance by returning another one. All entrances start
 * with RiseFromChest, and SlideIn then adds the texts. Building an entrance also puts the parts in
 * their starting state, so a sequence should be built only when it is about to play.
 */
namespace Zolt.Game;

/// <summary>How one reward is shown. Its picture flies out of the chest and steps aside for its titles and a bar.</summary>
public abstract partial class Reward_Base : AnimatedDisplay
{
    /// <summary>
    /// Shared by the shake and the counting bars, so that both end together.
    /// </summary>
    public const float CountSeconds = 1;

    private const float RiseSeconds = 0.5f;
    private const float TextSeconds = 0.25f;
    private const float ExitSeconds = 0.1f;
    private const float TextSlide = 120;
    private const float ChestY = -400;
    private const float PaleFrom = 0.64f;

    public Cell_Reward Reward { get; } = new();

    public void SetTitle(string text, Color colour) => (m_TxtTitle.Text, m_TxtTitle.Color) = (text, colour);

    public void SetSubTitle(string text, Color colour)
    {
        WriteOnWhite(m_TxtSubTitle, text, colour);
        m_SubTitleMoveable.Active = true;
        // The aura takes the subtitle's colour, mixed 35% towards white.
        m_Aura.Color = Color.Lerp(colour, Color.White, 0.35f);
    }

    public void SetBarTitle(string text, Color colour) => WriteOnWhite(m_TxtBarTitle, text, colour);

    public void Enter(Action? onComplete) => Play(GetEnterSequence(), onComplete);

    public void Exit(Action? onComplete) => Play(GetExitSequence(), onComplete);

    /// <summary>Goes with a count.</summary>
    protected static void Shake(Widget bar) => bar.TweenShakeScale(new Vector3(0.1f, 0, 0), CountSeconds);

    protected virtual Sequence GetEnterSequence()
    {
        // The picture's slot lies StepAside left of the middle, so starting at +StepAside makes it
        // rise mid-screen. It arrives at 0.5, waits until 0.7, then moves to its slot by 1.2 while
        // the texts come in.
        var sequence = RiseFromChest(StepAside).Insert(0.7f, m_RewardMoveable.TweenAnchoredX(0, 0.5f));
        SlideIn(sequence, 0.9f, m_TxtTitle, new Vector2(TextSlide, 0));
        SlideIn(sequence, 0.95f, m_SubTitleMoveable, new Vector2(TextSlide, 0));
        return SlideIn(sequence, 1, m_Extra, new Vector2(TextSlide, 0));
    }

    protected virtual Sequence GetExitSequence() => new Sequence()
        .Insert(0, m_RewardMoveable.TweenScale(0, ExitSeconds))
        .Insert(0, m_TxtTitle.TweenAlpha(0, ExitSeconds))
        .Insert(0, m_SubTitleMoveable.TweenAlpha(0, ExitSeconds))
        .Insert(0, m_Extra.TweenAlpha(0, ExitSeconds));

    /// <summary>The picture stays in the middle, and the title rises from behind it.</summary>
    protected Sequence GetTitleOnlyEnterSequence() => SlideIn(RiseFromChest(0), 0.4f, m_TxtTitle, new Vector2(0, -TextSlide));

    /// <summary>
    /// The subtitle starts lower than the title and 0.05 seconds later, so it follows the title up.
    /// </summary>
    protected Sequence GetCentredEnterSequence() =>
        SlideIn(GetTitleOnlyEnterSequence(), 0.45f, m_SubTitleMoveable, new Vector2(0, -200));

    /// <summary>A pale colour needs its outline to be read on white. A deep one is only clogged by it.</summary>
    private static void WriteOnWhite(PexoText label, string text, Color colour)
    {
        (label.Text, label.Color) = (text, colour);
        // A grey has equal channels, so red alone gives the brightness: above 0.64 the outline is
        // ink, otherwise white.
        label.OutlineColor = colour.Greyed().R > PaleFrom ? Palette.Ink : Color.White;
    }

    /// <summary>
    /// Hides and offsets the part at once, not at the given time, so it can't be seen before its
    /// turn. Returns the same sequence, to allow chaining.
    /// </summary>
    private static Sequence SlideIn(Sequence sequence, float time, Widget part, Vector2 from)
    {
        (part.Alpha, part.AnchoredPosition) = (0, from);
        return sequence
            .Insert(time, part.TweenAnchoredPosition(Vector2.Zero, TextSeconds))
            .Insert(time, part.TweenAlpha(1, TextSeconds));
    }

    private Sequence RiseFromChest(float x)
    {
        // Only the side-by-side entrance brings this back; the centred ones leave it invisible.
        m_Extra.Alpha = 0;
        m_RewardMoveable.LocalScale = Vector3.Zero;
        m_RewardMoveable.AnchoredPosition = new Vector2(x, ChestY);
        return new Sequence()
            .Insert(0, m_RewardMoveable.TweenScale(1, RiseSeconds))
            .Insert(0, m_RewardMoveable.TweenAnchoredY(0, RiseSeconds));
    }
}
