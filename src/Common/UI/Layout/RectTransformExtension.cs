/*
 * Each single setter reads the whole offset, size or position, replaces one coordinate and writes
 * the pair back.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Sets one edge, size or coordinate of a widget and leaves the others. Edges are measured inwards.</summary>
public static class RectTransformExtension
{
    public static void SetLeft(this Widget rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// The right and top edges are stored as outward offsets, hence the change of sign: an inset of
    /// 10 becomes -10.
    /// </summary>
    public static void SetRight(this Widget rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this Widget rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    /// <summary>
    /// The left and bottom offsets already point inwards, so the value is stored as given.
    /// </summary>
    public static void SetBottom(this Widget rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>
    /// Zero offsets put all four edges on the anchors, which themselves stay as they are.
    /// </summary>
    public static void ResetAllDirections(this Widget rect) => rect.SetOffsets(Vector2.Zero, Vector2.Zero);

    public static void SetWidth(this Widget rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };

    public static void SetHeight(this Widget rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };

    public static void SetAnchoredX(this Widget rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredY(this Widget rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
