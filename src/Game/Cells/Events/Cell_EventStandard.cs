using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An event's banner with a timer, over the row of rewards that the event gives.</summary>
public sealed class Cell_EventStandard : Cell_Event
{
    /// <summary>The name of the hidden tick in each reward cell.</summary>
    public const string CompleteMark = "ImgComplete";

    public const float RewardSize = 144;
    public const float LineWidth = 32;

    private const float RewardRowHeight = RewardSize + 2 * Gap.M;

    private readonly PexoTimer m_Timer = Timer(Label(size: TextSize.Small));
    private readonly Widget m_TimerTag;
    private readonly LineLayout m_RewardParent = Row(0).Padded(Edges.Of(Gap.M, 0));
    private readonly PexoButton m_BtnInfo;

    public Cell_EventStandard(string? callToAction = null) : base(callToAction: callToAction)
    {
        Poster.Inset(bottom: RewardRowHeight + Shapes.Lip).With(
            m_TimerTag = Pill(Tone.Navy, m_Timer, 68).At(Anchor.BottomRight, -Gap.M, Gap.M),
            m_BtnInfo = Pressable("Info", Icon("icon_info", 80)).Sized(80).At(Anchor.TopRight, -Gap.S, -Gap.S).Hidden());
        m_BtnInfo.AddAction(OnInformationPressed);

        var window = new Widget("Rewards") { ClipsChildren = true }.With(m_RewardParent.Height(RewardSize).At(Anchor.Left));
        Poster.Parent?.Add(window.Height(RewardRowHeight).DockBottom(Shapes.Lip + 2, Shapes.Outline));
    }

    /// <summary>The information button shows while this is set.</summary>
    public Action? OnInfoPressed
    {
        get;
        set => m_BtnInfo.Active = (field = value) != null;
    }

    /// <summary>The zero span hides the timer.</summary>
    public void SetTimer(TimeSpan time)
    {
        m_TimerTag.Active = time != TimeSpan.Zero;
        m_Timer.SetTime(time);
    }

    public void OnInformationPressed() => OnInfoPressed?.Invoke();

    /// <summary>Adds empty reward cells, joined by lines, for the caller to fill.</summary>
    public List<Cell_Reward> SpawnRewards(int amount)
    {
        var cells = new List<Cell_Reward>(amount);
        for (var i = 0; i < amount; i++)
        {
            if (i > 0)
            {
                m_RewardParent.Add(new Box(Palette.Mist).Sized(LineWidth, 12));
            }

            var mark = Hollow(Icon("icon_tick", 104)).Named(CompleteMark).Hidden();
            cells.Add(m_RewardParent.Add(new Cell_Reward().Sized(RewardSize).With(mark)));
        }

        return cells;
    }

    public void SetRewardOffset(float offset) => m_RewardParent.SetAnchoredX(offset);
}
