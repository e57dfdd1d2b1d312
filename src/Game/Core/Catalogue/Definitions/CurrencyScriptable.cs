namespace Zolt.Game;

/// <summary>How a currency is shown: the larger the amount, the larger the heap.</summary>
public sealed class CurrencyScriptable : BaseScriptable
{
    /// <summary>The heaps that an amount can be shown as.</summary>
    public enum eSize
    {
        Small = 0,
        Medium = 1,
        Large = 2,
        ExtraLarge = 3,
        SuperLarge = 4,
    }

    public required string Id { get; init; }

    public Color PrimaryColour { get; init; } = Color.White;

    public Color SecondaryColour { get; init; } = Color.White;

    public string KeySingluar { get; init; } = "";

    public string KeyMultiple { get; init; } = "";

    /// <summary>The largest amount shown as a small heap; likewise for the sizes below.</summary>
    public int SmallValue { get; init; } = 1;

    public Sprite? Small { get; init; }

    public int MediumValue { get; init; } = 1;

    public Sprite? Medium { get; init; }

    public int LargeValue { get; init; } = 1;

    public Sprite? Large { get; init; }

    public int ExtraLargeValue { get; init; } = 1;

    public Sprite? ExtraLarge { get; init; }

    public int SuperLargeValue { get; init; } = 1;

    public Sprite? SuperLarge { get; init; }

    public eSize GetSize(int amount) => amount switch
    {
        _ when amount <= SmallValue => eSize.Small,
        _ when amount <= MediumValue => eSize.Medium,
        _ when amount <= LargeValue => eSize.Large,
        _ when amount <= ExtraLargeValue => eSize.ExtraLarge,
        _ => eSize.SuperLarge,
    };

    public Sprite? GetSprite(int amount) => GetSprite(GetSize(amount));

    public Sprite? GetSprite(eSize size) => size switch
    {
        eSize.Medium => Medium,
        eSize.Large => Large,
        eSize.ExtraLarge => ExtraLarge,
        eSize.SuperLarge => SuperLarge,
        _ => Small,
    };
}
