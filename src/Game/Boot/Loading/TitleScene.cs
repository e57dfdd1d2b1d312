using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// The picture behind the boot: the logo over three runners on a track. In a wide window the sky, its rays and clouds,
/// and the hills and grass beside the track carry on into the bars. It moves by the game's clock, so that nothing jumps
/// when one boot state's panel replaces another's.
/// </summary>
public sealed class TitleScene : Widget
{
    private const float StepsPerSecond = 3.2f;

    /// <summary>The track's picture reaches this far each side of the column: as far as a window twice as wide as tall.</summary>
    private const float SceneryWidth = 4320;

    private readonly List<Widget> m_Runners = [];
    private readonly List<Widget> m_Clouds = [];

    public TitleScene() => this.With(
        new BarsCover(Color.Hex(0x2A8CF0)) { BottomColor = Color.Hex(0xB4ECFF) },
        new Box(Color.Hex(0x2A8CF0)) { BottomColor = Color.Hex(0xB4ECFF), BlocksInput = true, FillsBars = true }.Inset(bottom: 850),
        Group(
            new Sunburst(1900, 0.4f).CenteredAt(Anchor.Center),
            Cloud(300, 0.92f),
            Cloud(220, 0.62f),
            Cloud(260, 0.06f),
            Picture(Art.Get("logo")).Sized(960, 540).At(Anchor.Center).With(new Pulse(0.02f, 1.8f))).Inset(bottom: 1130).SpillingIntoBars(),
        Picture(Art.Get("title_track")).Sized(SceneryWidth, 1200).At(Anchor.Bottom).SpillingIntoBars(),
        Runner("title_runner_third", 340, -340, 720),
        Runner("title_runner_second", 370, 340, 700),
        Runner("title_runner_first", 560, 0, 540));

    protected override void OnUpdate()
    {
        foreach (var (index, runner) in m_Runners.Index())
        {
            var steps = Time.Game * StepsPerSecond + index * 0.37;
            var stride = (float)Math.Sin(steps * Math.PI);
            runner.AnchoredPosition = new Vector2(0, Math.Abs(stride) * runner.Size.Y * 0.06f);
            runner.Angle = stride * 4;
        }

        // Across the whole window, so that a cloud leaves a wide one at its edge, not at the column's.
        var width = Screen.WindowWidth;
        foreach (var (index, cloud) in m_Clouds.Index())
        {
            var crossed = (float)((0.2 + index * 0.62 + Time.Game * 0.012) % 1);
            cloud.AnchoredPosition = new Vector2((crossed - 0.5f) * (width + cloud.Size.X), 0);
        }
    }

    private PexoImage Cloud(float width, float height)
    {
        var cloud = Picture(Art.Get("title_cloud")).Sized(width, width / 2).CenteredAt(new Vector2(0.5f, height));
        m_Clouds.Add(cloud);
        return cloud;
    }

    private Widget Runner(string art, float size, float x, float y)
    {
        var figure = Picture(Art.Get(art));
        var shadow = Picture(Shapes.FlatPill).Tinted(Palette.Ink.WithAlpha(0.25f)).Sized(size * 0.5f, size * 0.09f);
        m_Runners.Add(figure);
        return Group(shadow.At(Anchor.Bottom), figure).Sized(size).At(Anchor.Bottom, x, y);
    }
}
