/*
 * Builds a training slot in one of four forms, through static factories that stand in for the
 * private constructor. The labels and the timer exist in all forms, but show just where a factory
 * has placed them. Filled gives the three occupied forms their common tile, halo, coach and two
 * text bands. An empty slot skips it, so its tile, halo, coach and header stay null, and the
 * methods that use them must allow for that.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class CoachCell
{
    private const float LineHeight = 56;
    private const float CoachY = 6;

    private readonly PexoText m_TxtTop = Label(size: 36);
    private readonly PexoText m_TxtBot = Label(size: 40);
    private readonly PexoTimer m_Timer = Timer(Label(size: 34));
    private Widget? m_Header;
    private Widget? m_Waiting;
    private PexoImage? m_Tile;
    private PexoImage? m_ImgBg;
    private PexoImage? m_ImgCoach;

    private CoachCell()
    {
    }

    public static CoachCell Empty()
    {
        var cell = new CoachCell();
        cell.SetBotTxt("Empty");
        (cell.m_TxtBot.OutlineWidth, cell.m_TxtBot.Drop) = (0, 0);
        return cell.With(Hollow().Faded(0.7f), Picture(Shapes.Frame).Faded(0.18f), cell.m_TxtBot.Colored(Palette.Mist));
    }

    public static CoachCell Idle()
    {
        var cell = new CoachCell();
        cell.SetTopTxt("TRAIN");
        cell.Filled(Tone.Purple, Picture(Shapes.Circle).Sized(152), cell.m_TxtTop, cell.m_Timer);
        // This lies exactly where the header does, and HeaderActive shows one or the other. No
        // other form sets it, which limits the greying of the tile to idle slots.
        cell.m_Waiting = cell.Add(Label("WAITING", size: 30).Height(LineHeight).DockTop(14, 12).Hidden());
        return cell;
    }

    public static CoachCell Training()
    {
        var cell = new CoachCell();
        // While training, the bottom text is the figure beside the gem, and the timer takes the
        // header's place.
        var price = Row(Gap.XS, Icon("icon_skip", 40), Icon("icon_gem", 48), cell.m_TxtBot);
        return cell.Filled(Tone.Blue, Picture(Shapes.Glow).Sized(220).With(new Pulse(0.1f)), cell.m_Timer, price);
    }

    public static CoachCell Complete()
    {
        var cell = new CoachCell();
        cell.SetTopTxt("READY");
        cell.SetBotTxt("Collect");
        cell.Filled(Tone.Green, Picture(Shapes.Rays).Sized(232).With(new Spin(40)), cell.m_TxtTop, cell.m_TxtBot);
        // Filled creates the coach image, so the pulse can be added just after it.
        cell.m_ImgCoach?.AddComponent(new Pulse(0.07f, 0.7f));
        return cell;
    }

    /// <summary>
    /// The halo passed in becomes m_ImgBg, which SetupCell later tints with the rarity colour.
    /// </summary>
    private CoachCell Filled(Tone tone, PexoImage halo, Widget top, Widget bottom) => this.With(
        m_Tile = Tile(tone),
        m_ImgBg = halo.At(Anchor.Center, 0, CoachY),
        m_ImgCoach = Icon(156).At(Anchor.Center, 0, CoachY),
        m_Header = top.Height(LineHeight).DockTop(14, 12),
        bottom.Height(LineHeight).DockBottom(20, 12));
}
