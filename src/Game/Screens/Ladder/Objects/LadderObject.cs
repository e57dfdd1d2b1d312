using System.Globalization;

namespace Zolt.Game;

/// <summary>One segment of the ladder map: the line that the bar must reach, perhaps a race, and what it offers.</summary>
public abstract partial class LadderObject : Widget
{
    /// <summary>How far a segment's pictures may reach beyond its rectangle.</summary>
    private const float Overhang = 200;

    private const float StaggerWidth = 95;

    /// <summary>How much a prize grows at the top of its bounce, unless that would take it past the screen's side.</summary>
    private const float CelebrationScale = 1.12f;

    public static readonly Color CompleteColour = new(0.027f, 0.725f, 0.961f);
    public static readonly Color UncompleteColour = new(0.518f, 0.518f, 0.518f);

    private readonly List<Widget> m_Completes = [];

    public bool IsCurrent => m_Current is { Active: true };

    public bool IsComplete => m_Completes[0].Active;

    public void Initialise(int value) => m_TxtValue.Text = value.ToString(CultureInfo.InvariantCulture);

    public void Initialise(string name, LevelData? level)
    {
        if (level != null)
        {
            m_Terrain?.SetLevelDetails(name);
            m_Terrain?.Initialise(level);
        }
    }

    public virtual void Current() => m_Current?.Active = true;

    public virtual void Uncurrent() => m_Current?.Active = false;

    public virtual void Complete() => m_Completes.ForEach(decoration => decoration.Active = true);

    public virtual void Uncomplete() => m_Completes.ForEach(decoration => decoration.Active = false);

    /// <summary>Moves an island aside, so that a run of them zigzags.</summary>
    public void Stagger(bool toLeft) => m_Island?.AnchoredPosition = new Vector2(toLeft ? -StaggerWidth : StaggerWidth, 0);

    /// <summary>Makes the prize bounce, at the moment it is won.</summary>
    public void Celebrate() => new Sequence(this)
        .Append(Body.TweenScale(MathF.Min(CelebrationScale, ScaleThatFits()), 0.15f))
        .Append(Body.TweenScale(1, 0.5f).WithEase(Ease.OutBounce));

    /// <summary>The scale about the body's centre at which its widest part, a badge on a card's edge say, meets a side.</summary>
    private float ScaleThatFits()
    {
        var centre = Body.Bounds.Center.X;
        var reach = Body.FindAll<Widget>(includeInactive: true).Where(part => part is not Sunburst && part.Parent is not Sunburst && !part.Bounds.IsEmpty)
            .Select(part => MathF.Max(part.Bounds.Max.X - centre, centre - part.Bounds.X))
            .DefaultIfEmpty(0).Max();
        var room = Screen.CanvasWidth / 2 - MathF.Abs(centre);
        return reach > 0 ? MathF.Max(1, room / reach) : CelebrationScale;
    }

    // Dozens of segments exist at once, some with 3D models, and only a few are in view.
    protected override void DrawTree(Painter painter)
    {
        if (!Bounds.Inset(-Overhang).Transformed(painter.State.CanvasToPixels).Intersect(painter.State.Clip).IsEmpty)
        {
            base.DrawTree(painter);
        }
    }
}
