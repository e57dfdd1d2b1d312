/*
 * Lets a developer step the runner count up or down and start the benchmark with it. The count
 * lives in one BenchmarkConfiguration, which SetPlayerCount changes together with the label, and
 * which Run hands to OnRun.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Asks how many runners the benchmark is to have.</summary>
public sealed class Panel_BenchmarkSetup : Panel
{
    private readonly BenchmarkConfiguration m_Configuration = new();
    private readonly PexoText m_PlayerCountLabel;

    public Panel_BenchmarkSetup()
    {
        PexoButton fewer, more, run;
        this.With(
            new Backdrop(Tone.Navy),
            new Dialog("Benchmark", Column(Gap.L,
                InkLabel("Players"),
                Row(Gap.L,
                    fewer = IconButton("icon_arrow_left", Tone.Blue).Named("Fewer"),
                    m_PlayerCountLabel = InkLabel(size: TextSize.Huge).Width(200),
                    more = IconButton("icon_arrow_right", Tone.Blue).Named("More")),
                run = MainButton("Run"))).Dismissable(false));
        fewer.AddAction(OnBtnPlayerCountDecrease);
        more.AddAction(OnBtnPlayerCountIncrease);
        run.AddAction(OnBtnRun);
        // Has to follow the building of the dialog, which creates the label that this call writes
        // to.
        SetPlayerCount(6);
    }

    public Action<BenchmarkConfiguration>? OnRun { get; set; }

    /// <summary>
    /// Stops at one runner: from 1, the larger of 1 and 0 is 1 again.
    /// </summary>
    public void OnBtnPlayerCountDecrease() => SetPlayerCount(Math.Max(1, m_Configuration.PlayerCount - 1));

    public void OnBtnPlayerCountIncrease() => SetPlayerCount(m_Configuration.PlayerCount + 1);

    public void OnBtnRun() => OnRun?.Invoke(m_Configuration);

    /// <summary>
    /// Change the count only through here, or the label and the configuration drift apart.
    /// </summary>
    private void SetPlayerCount(int count) => (m_Configuration.PlayerCount, m_PlayerCountLabel.Text) = (count, $"{count}");
}
