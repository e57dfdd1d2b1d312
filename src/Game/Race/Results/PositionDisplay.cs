using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A place in a race, on a medal. The first three wear a laurel, which fills the given size.</summary>
public sealed class PositionDisplay : Widget
{
    private const int PodiumPlaces = 3;

    private static readonly string[] s_PositionBackgrounds = ["position_1", "position_2", "position_3", "position_other"];

    private readonly Widget m_Laurel;
    private readonly PexoImage m_ImgPosition;
    private readonly PexoText m_TxtPosition;

    public PositionDisplay(float size) => this.Sized(size).With(
        m_Laurel = Icon("laurel", size),
        m_ImgPosition = Icon(size * 0.7f),
        m_TxtPosition = Label(size: size * 0.27f).At(Anchor.Center, 0, size * 0.02f));

    /// <param name="index">0 is first place.</param>
    public void Initialise(int index)
    {
        m_Laurel.Active = index < PodiumPlaces;
        m_ImgPosition.Sprite = Art.Get(s_PositionBackgrounds[Math.Clamp(index, 0, PodiumPlaces)]);
        m_TxtPosition.Text = Ordinal(index + 1);
    }

    private static string Ordinal(int place) => FormattableString.Invariant($"{place}") + (place / 10 % 10, place % 10) switch
    {
        (not 1, 1) => "st",
        (not 1, 2) => "nd",
        (not 1, 3) => "rd",
        _ => "th",
    };
}
