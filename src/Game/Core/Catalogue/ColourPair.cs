namespace Zolt.Game;

/// <summary>The two colours in which something is shown.</summary>
public sealed record ColourPair(Color Primary, Color Secondary)
{
    public ColourPair() : this(Color.White, Color.White)
    {
    }
}
