/*
 * Sizes four strips so that they cover the panel except for a hole, and moves the group that holds
 * the hand onto that hole. State_DabbyHand calls SetPosition and SetSize before
 * SetBackgroundPositions, which reads the group's place and size back and would otherwise work
 * from old values. Until then the group has no size, so the strips meet and leave no hole.
 */
namespace Zolt.Game;

/// <summary>Four blockers around a hole, and a hand that bobs at the hole.</summary>
public sealed partial class Panel_DabbyHand : Panel
{
    private const float BobHeight = 32;
    private const float BobSeconds = 0.25f;

    public override int Order => -10;

    public override void Initialise() => SetBackgroundPositions();

    public void SetPosition(Vector3 position) => m_HandParent.LocalPosition = position;

    public void SetSize(Vector2 size)
    {
        m_HandParent.SizeDelta = size;
        m_HandParent.Active = true;
    }

    public void SetBackgroundPositions() => SetBackgroundPositions(m_HandParent.AnchoredPosition, m_HandParent.Size);

    /// <summary>Leaves a hole of that size, at that distance from the panel's centre.</summary>
    public void SetBackgroundPositions(Vector2 position, Vector2 size)
    {
        // On each axis the two strips and the hole add up to the panel: a width of 1000, a hole of
        // 200 and an x of 100 give 500 on the left and 300 on the right.
        var before = (Size - size) / 2 + position;
        var after = (Size - size) / 2 - position;
        m_ImgBgLeft.SetWidth(before.X);
        m_ImgBgRight.SetWidth(after.X);
        m_ImgBgBottom.SetHeight(before.Y);
        m_ImgBgTop.SetHeight(after.Y);
        // The side strips span the full height, so these two are kept between them and no spot is
        // covered twice.
        foreach (var blocker in new[] { m_ImgBgTop, m_ImgBgBottom })
        {
            blocker.SetLeft(before.X);
            blocker.SetRight(after.X);
        }
    }

    protected override void OnStart() => new Sequence(this)
        .Append(m_ImgArrow.TweenAnchoredY(BobHeight, BobSeconds).WithEase(Ease.Linear))
        .Append(m_ImgArrow.TweenAnchoredY(0, BobSeconds).WithEase(Ease.Linear))
        .Loop();
}
