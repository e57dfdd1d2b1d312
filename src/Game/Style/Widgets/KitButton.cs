using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The standard button: a tile with a caption and perhaps an icon before it. It is named after its first caption.</summary>
public sealed class KitButton : PexoButton
{
    public KitButton(string caption, Tone tone, Sprite? icon, float height)
    {
        Name = caption;
        this.Height(height).With(
            Face = Tile(tone),
            Content = Row(Gap.S,
                IconImage = Icon(height * 0.56f),
                Caption = Label(caption, height * 0.42f)).Inset(height * 0.25f, Shapes.Outline, height * 0.25f, Shapes.Outline + Shapes.Lip));
        SetIcon(icon);
    }

    public PexoImage Face { get; }

    /// <summary>The row on the face. Add to it for a price or a second icon.</summary>
    public LineLayout Content { get; }

    public PexoImage IconImage { get; }

    public PexoText Caption { get; }

    public void SetIcon(Sprite? icon)
    {
        IconImage.Sprite = icon;
        IconImage.Active = icon != null;
    }
}
