/*
 * Builds the interactive controls, such as buttons, sliders, toggles, tabs and badges, out of the
 * sprites in Shapes and the text and layout helpers of Kit. A typical method makes its pieces
 * first, hands them to the control's constructor so that the control can drive them, then nests
 * the same pieces with With so that they are drawn. Both steps are needed, and the pieces must be
 * the same objects. Children are listed from back to front. Most pressable controls go through
 * Pressable, which also names them.
 */
namespace Zolt.Game;

public static partial class Kit
{
    public const float ButtonHeight = 132;
    public const float IconButtonSize = 112;

    /// <summary>As wide as its caption in a row, and as wide as the column in a column.</summary>
    public static KitButton Button(string caption, Tone tone, string? icon = null, float height = ButtonHeight) =>
        new(caption, tone, icon == null ? null : Art.Get(icon), height);

    /// <summary>The one obvious thing to do on a screen.</summary>
    public static KitButton MainButton(string caption, Tone? tone = null) =>
        Button(caption, tone ?? Tone.Green, height: 160).Width(520).Sounding(PexoButton.eButtonSFX.Confirm);

    public static PexoButton IconButton(string icon, Tone tone, float size = IconButtonSize) =>
        FacedButton(Shapes.Tile(tone), icon, size);

    public static PexoButton RoundButton(string icon, Tone tone, float size = IconButtonSize) =>
        FacedButton(Shapes.Round(tone), icon, size);

    /// <summary>
    /// FacedButton names a button after its icon, so Named comes afterwards to replace "icon_close"
    /// with "Close".
    /// </summary>
    public static PexoButton CloseButton() => RoundButton("icon_close", Tone.Red).Named("Close").Sounding(PexoButton.eButtonSFX.Exit);

    public static PexoButton BackButton() => IconButton("icon_back", Tone.Red).Named("Back").Sounding(PexoButton.eButtonSFX.Back);

    /// <summary>Makes anything pressable. The name is what tests and logs know it by.</summary>
    public static PexoButton Pressable(string name, params IEnumerable<Widget> face) => new PexoButton().Named(name).With(face);

    /// <summary>A press area that neither sinks nor greys, such as "tap anywhere".</summary>
    public static PexoButton TapArea(string name, params IEnumerable<Widget> face) =>
        new PexoButton { SinksWhenPressed = false, GreysWhenDisabled = false }.Named(name).With(face);

    /// <summary>Darkens the screen behind, and stops presses.</summary>
    public static Box Dim() => new(Palette.Dim) { BlocksInput = true, FillsBars = true };

    /// <summary>
    /// Generic so that a chain keeps the button's own type, as MainButton needs to return a
    /// KitButton.
    /// </summary>
    public static T Sounding<T>(this T button, PexoButton.eButtonSFX sound) where T : PexoButton
    {
        button.OnButtonPressedSFX = sound;
        return button;
    }

    public static PexoProgressBar ProgressBar(Tone tone, float height = 56)
    {
        // BarFill is near white, so the tint gives it its colour.
        var fill = Picture(Shapes.BarFill).Tinted(BarColor(tone));
        // The fill is nested in the mask, whose FillAmount of 0 starts the bar empty. The inset of
        // 6 lets the dark trough show around it as an outline.
        var mask = new Image { FillAmount = 0 }.With(fill).Inset(Shapes.Outline);
        // Text is 60% of the height: 33.6 for a bar of 56. A bar of 40 would give 24, so the floor
        // of 26 applies.
        var text = Label(size: Math.Max(TextSize.Tiny, height * 0.6f));
        return new PexoProgressBar(mask, fill, text).With(Trough(), mask, text).Height(height);
    }

    /// <summary>The colour that a bar of this tone is filled with.</summary>
    public static Color BarColor(Tone tone) => Color.Lerp(tone.Top, tone.Bottom, 0.3f);

    public static PexoSlider Slider(bool showsPercent = true)
    {
        const float Knob = 76;
        const float PercentWidth = 100;
        var fill = Picture(Shapes.BarFill).Tinted(BarColor(Tone.Green));
        var handle = Picture(Shapes.Round(Tone.Yellow)).Sized(Knob);
        var percent = InkLabel("0").Width(PercentWidth).At(Anchor.Right).Aligned(Anchor.Right);
        // Made even when hidden, because PexoSlider takes it in its constructor.
        percent.Active = showsPercent;
        // The negative inset makes the trough 6 larger than the fill on each side, as its outline.
        var track = Group(Trough().Inset(-Shapes.Outline), fill, handle);
        // Half a knob, 38, is kept free at each end so that the handle has room there. With the
        // percentage shown, the right side keeps 138.
        return new PexoSlider(fill, handle, percent)
            .With(track.Inset(Knob / 2, 26, Knob / 2 + (showsPercent ? PercentWidth : 0), 26), percent)
            .Height(84);
    }

    public static PexoToggle Toggle(string name)
    {
        // A Tintable pill, because the toggle colours it with ColorActive or ColorInactive. A
        // coloured tone would mix with those.
        var background = Picture(Shapes.Pill(Tone.Tintable));
        var handle = Picture(Shapes.Round(Tone.Card)).Width(84);
        var button = Pressable(name, background.Inset(Edges.Of(0, 8)), handle);
        return new PexoToggle(button, background, handle) { Offset = 42, ColorActive = BarColor(Tone.Green), ColorInactive = Tone.Grey.Bottom }
            .With(button)
            .Sized(160, 84);
    }

    public static PexoCheckBox CheckBox(string name)
    {
        var mark = Icon("icon_tick", 76).CenteredAt(Anchor.Center, 4, 8);
        var button = Pressable(name, Plate(Tone.Card), mark);
        return new PexoCheckBox(button, mark).With(button).Sized(96);
    }

    /// <summary>A row that is ticked and coloured while it is the chosen one.</summary>
    public static PexoRadioButton RadioButton(string name, Widget content)
    {
        var background = Plate(Tone.Tintable);
        // The tick takes 64 plus a gap of 24, or 88, which fits in the 96 that the content leaves
        // free on the right.
        var marker = Icon("icon_tick", 64).At(Anchor.Right, -Gap.M, 4);
        var button = Pressable(name, background, content.Inset(Gap.L, Gap.S, 96, Gap.M), marker);
        return new PexoRadioButton(button, background, marker) { ActiveColor = Tone.Green.Top }.With(button).Height(ButtonHeight);
    }

    public static PexoTab Tab(string name, Widget content)
    {
        // Lies over the navy plate and under the content, so showing it turns the tab blue without
        // hiding the caption.
        var marker = Tile(Tone.Blue);
        var button = Pressable(name, Plate(Tone.Navy), marker, content.Inset(Gap.S, Gap.S, Gap.S, Gap.M));
        // A disabled tab keeps its full colours.
        button.GreysWhenDisabled = false;
        return new PexoTab(button, marker).With(button).Height(IconButtonSize);
    }

    /// <summary>A red dot that can carry a number.</summary>
    public static PexoBadge Badge(float size = 56)
    {
        var shape = Picture(Shapes.Pill(Tone.Tintable)).Tinted(BarColor(Tone.Red));
        // Scales with the badge: 30.8 for the default size of 56.
        var text = Label(size: size * 0.55f);
        return new PexoBadge(shape, text).With(shape, text).Sized(size);
    }

    /// <summary>A clock and the time left, in the given text.</summary>
    public static PexoTimer Timer(PexoText text) => new PexoTimer(text).With(Row(Gap.XS, Icon("icon_clock", text.FontSize * 1.3f), text));

    public static PexoValueCounter Counter(PexoText text) => new PexoValueCounter(text).With(text);

    private static PexoImage Trough() => Picture(Shapes.FlatPill).Tinted(Palette.Ink);

    /// <summary>
    /// The icon fills 56% of the button, about 63 of 112. The lip takes up the bottom of the face
    /// sprite, so the visible face is centred above the middle; the offset of 12 / 2 - 1 = 5 moves
    /// the icon to match.
    /// </summary>
    private static PexoButton FacedButton(Sprite face, string icon, float size) =>
        Pressable(icon, Picture(face), Icon(icon, size * 0.56f).At(Anchor.Center, 0, Shapes.Lip / 2 - 1)).Sized(size);
}
