namespace Zolt.Journeys;

/// <summary>Finds outlined letters standing on a white card or a pale well, where the letters should be plain ink.</summary>
internal static class CardTexts
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>Each such label's text.</summary>
    public static List<string> Outlined() => [.. Canvas.Live.SelectMany(canvas => Walk(canvas, new List<Image>(), 1))];

    /// <summary>Goes through the tree in drawing order, keeping the pictures drawn so far, which lie behind what follows.</summary>
    private static IEnumerable<string> Walk(Widget widget, List<Image> behind, float alpha)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha <= FaintestAlpha || widget.LocalScale is { X: 0 } or { Y: 0 })
        {
            yield break;
        }

        if (widget is Label { OutlineWidth: > 0 } label && label.PlainText.Trim().Length > 0 && OnCard(label, behind))
        {
            yield return label.PlainText.Trim();
        }

        if (widget is Image { Sprite: not null } image)
        {
            behind.Add(image);
        }

        foreach (var child in widget.Children.OfType<Widget>().ToList())
        {
            foreach (var found in Walk(child, behind, alpha))
            {
                yield return found;
            }
        }
    }

    /// <summary>Whether the last picture drawn under the label's middle is a card or a pale well.</summary>
    private static bool OnCard(Label label, List<Image> behind)
    {
        var middle = label.Bounds.Center;
        var image = behind.LastOrDefault(image => image.Bounds.Contains(middle));
        var sprite = image?.Sprite;
        return sprite != null && (sprite == Shapes.Plate(Tone.Card) || sprite == Shapes.Tile(Tone.Card)
            || (sprite == Shapes.Flat && IsPale(image!.Color)));
    }

    private static bool IsPale(Color colour) => 0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B > 0.75f;
}
