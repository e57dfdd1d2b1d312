using System.Globalization;

namespace Zolt.Game;

/// <summary>The ladder map itself: its sky, its bars and the parent of its segments.</summary>
public sealed partial class Panel_LadderMeshes : Panel, IDragHandler, IWheelHandler
{
    /// <summary>A notch of the wheel flicks the map as a drag that ends at this many units a frame would.</summary>
    private const float WheelFlick = 36;

    private float m_LastDelta;

    public event Action<float>? Dragged;

    public event Action<float>? DragEnded;

    public override int Order => -6;

    public static Func<LadderObject> SegmentTemplate(SegmentShape shape) => shape.Kind switch
    {
        SegmentKind.Reward => () => new LadderRewardObject(shape),
        SegmentKind.Chest => () => new LadderChestObject(shape),
        SegmentKind.Skin => () => new LadderSkinObject(shape),
        SegmentKind.Unlock => () => new LadderUnlockObject(shape),
        SegmentKind.League or SegmentKind.SubLeague => () => new LadderLeagueObject(shape),
        _ => () => new LadderNoneObject(shape),
    };

    public void SetValue(int value) => m_TxtValue.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SetPortrait(Sprite? portrait) => m_ImgPortrait.Sprite = portrait;

    /// <summary>The height of the highest line, where the bars' trough ends.</summary>
    public void SetLadderHeight(float height) => m_Trough.Height(height);

    public void OnDrag(Vector2 delta)
    {
        m_LastDelta = delta.Y;
        Dragged?.Invoke(delta.Y);
    }

    public void OnDragEnded() => DragEnded?.Invoke(m_LastDelta);

    public void OnWheel(float notches) => DragEnded?.Invoke(-notches * WheelFlick);

    protected override void OnLateUpdate() => m_Sky.Show(-MapArea.AnchoredPosition.Y, m_Trough.Size.Y - Size.Y);
}
