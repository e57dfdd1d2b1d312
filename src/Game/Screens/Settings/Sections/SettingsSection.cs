using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One card of the settings, with its title on a tag.</summary>
public abstract class SettingsSection : Widget
{
    protected const float ButtonHeight = 104;

    protected void Fill(string title, Tone tone, params IEnumerable<Widget> rows) => this.With(
        Card(Column(Gap.S, rows).Padded(new Edges(Top: Gap.M))).Inset(top: Gap.L),
        Pill(tone, Label(title), 76).Width(280).At(Anchor.TopLeft, Gap.L));

    /// <summary>A row with an icon and a name, and then its controls.</summary>
    protected static LineLayout Setting(string icon, Widget name, params IEnumerable<Widget> controls) =>
        Row(Gap.M, [Icon(icon, 72), name, .. controls]);

    protected static PexoText Caption(string text = "") => InkLabel(text).Aligned(Anchor.Left);

    protected static KitButton SmallButton(string caption, Tone tone, string? icon = null) => Button(caption, tone, icon, ButtonHeight);
}
