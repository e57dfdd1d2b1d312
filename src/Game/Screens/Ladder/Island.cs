namespace Zolt.Game;

/// <summary>A floating patch of grass for a prize or a runner to stand on. Its pivot is the middle of the grass.</summary>
public sealed class Island : PexoImage
{
    private static readonly Vector2 s_Lawn = new(0.5f, 0.75f);

    public Island(float width) : base(Art.Get("ladder_island")) => this.Sized(width, width * 0.3f);

    /// <summary>Puts the middle of the grass this far above the parent's lower edge.</summary>
    public Island StandingAt(float y)
    {
        this.At(Anchor.Bottom, 0, y).Pivot = s_Lawn;
        return this;
    }
}
