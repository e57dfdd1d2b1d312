/*
 * Shows the controls of the home screen and reports presses through callbacks that its owner
 * assigns. Initialise ties buttons to the OnBtn methods, which invoke the matching callback if one
 * is set, while the owner pushes values in through the Set, Show and Spawn methods. Coach cells
 * are rebuilt as a set: ClearCells first, then one spawn per slot in ascending order.
 * UpdateActiveCell depends on that order, because it finds a cell by its position in the list.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>Everything on Home that stands in front of the runner.</summary>
public sealed partial class Panel_FrontEnd : Panel
{
    /// <summary>
    /// Exclusive limit on the panel's height: 1699 gives the compact layout, 1700 the roomy one.
    /// </summary>
    private const float CompactBelow = 1700;

    /// <summary>
    /// Position in this list stands for the slot index, so cells have to be added in slot order,
    /// starting from an empty list.
    /// </summary>
    private readonly List<CoachCell> m_CoachCells = [];

    public Action? OnPlayPressed { get; set; }
    /// <summary>
    /// Copied into a cell when it is spawned, unlike the other callbacks, which are read at the
    /// press. Assign it before spawning, or existing cells keep the old value.
    /// </summary>
    public Action<int, Vector3>? OnCoachPressed { get; set; }
    public Action? OnFriendPressed { get; set; }
    public Action? OnNewsPressed { get; set; }
    public Action? OnEventsPressed { get; set; }
    public Action? OnOfferPressed { get; set; }
    public Action? OnLadderPressed { get; set; }
    public Action? OnLeftPressed { get; set; }
    public Action? OnRightPressed { get; set; }
    public Action? OnPowerPressed { get; set; }
    public Action? OnStat1Pressed { get; set; }
    public Action? OnStat2Pressed { get; set; }
    public Action? OnStat3Pressed { get; set; }
    public Action? OnStat4Pressed { get; set; }
    public Action? OnDailyRewardPressed { get; set; }
    public Action? OnAddFriendPressed { get; set; }

    /// <summary>
    /// These positions are read through to the buttons on each call, so a tooltip placed at press
    /// time follows the layout of that moment.
    /// </summary>
    public Vector3 BtnPowerPosition => m_BtnPower.Position;
    public Vector3 BtnStat1Position => m_BtnStat1.Position;
    public Vector3 BtnStat2Position => m_BtnStat2.Position;
    public Vector3 BtnStat3Position => m_BtnStat3.Position;
    public Vector3 BtnStat4Position => m_BtnStat4.Position;

    public override void Initialise()
    {
        base.Initialise();
        // The buttons get the OnBtn methods rather than the callbacks themselves, so the owner may
        // assign or replace a callback after this has run.
        m_BtnLadder.SetAction(OnBtnLadder);
        m_BtnPlay.SetAction(OnBtnPlay);
        m_BtnPower.SetAction(OnBtnPower);
        m_BtnStat1.SetAction(OnBtnStat1);
        m_BtnStat2.SetAction(OnBtnStat2);
        m_BtnStat3.SetAction(OnBtnStat3);
        m_BtnStat4.SetAction(OnBtnStat4);
        m_BtnDailyRewards.SetAction(OnBtnDailyReward);
        m_BtnAddFriends.SetAction(OnBtnAddFriend);
        ModifyLayoutForSize();
    }

    public void ModifyLayoutForSize()
    {
        // The areas stack downwards and each offset follows from the heights before it. Compact:
        // 192 + 280 = 472 for the stats, which end at 584, then a gap of 24 to 608. Roomy: 192 +
        // 320 = 512, ending at 648, then 24 to 672. Change a height and the offsets below it must
        // move too.
        var compact = Size.Y < CompactBelow;
        Place(m_TrainingArea, 192, compact ? 280 : 320);
        Place(m_StatArea, compact ? 472 : 512, compact ? 112 : 136);
        Place(m_PlayArea, compact ? 608 : 672, compact ? 112 : 144);

        static void Place(Widget area, float y, float height) => area.Height(height).SetAnchoredY(y);
    }

    /// <summary>A server may leave a stat out of a character; it reads as none.</summary>
    public void SetStats(CharacterStats stats)
    {
        m_TxtPower.Text = Digits(stats.PowerLevel);
        // The order run, smash, climb, fly must match the tooltips bound to OnStat1Pressed to
        // OnStat4Pressed. A missing key yields 0, shown as "0".
        m_TxtStat1.Text = Digits(stats.Attributes.GetValueOrDefault("run"));
        m_TxtStat2.Text = Digits(stats.Attributes.GetValueOrDefault("smash"));
        m_TxtStat3.Text = Digits(stats.Attributes.GetValueOrDefault("climb"));
        m_TxtStat4.Text = Digits(stats.Attributes.GetValueOrDefault("fly"));
    }

    public void SetLeague(
        LeagueScriptable.LeagueDisplay? display, string leagueNum, int points, RewardData? reward, float progress) =>
        m_BtnLadder.SetLeague(display, leagueNum, points, reward, progress);

    /// <summary>
    /// With show false the number is blanked, but the display is still handed on.
    /// </summary>
    public void SetRewardLeague(bool show, LeagueScriptable.LeagueDisplay? display, string leagueNum) =>
        m_BtnLadder.SetRewardLeague(display, show ? leagueNum : "");

    /// <summary>
    /// Cells and lock text exclude each other: one assignment sets both from the same flag.
    /// </summary>
    public void CanDoTraining(bool state) => (m_CellHolder.Active, m_TxtTrainingLock.Active) = (state, !state);

    public void ClearCells()
    {
        // Both steps are needed. Without the Clear, the next cells would be appended after the
        // destroyed ones, and UpdateActiveCell would write to a destroyed cell.
        m_CoachCells.ForEach(cell => cell.Destroy());
        m_CoachCells.Clear();
    }

    public void SpawnEmptyCoachCell(int index) => Spawn(CoachCell.Empty(), index, Color.White, null);

    public void SpawnIdleCoachCell(int index, Color rarityP, Sprite? coachSprite, bool HeaderEnable, TimeSpan time)
    {
        var cell = Spawn(CoachCell.Idle(), index, rarityP, coachSprite);
        cell.HeaderActive(HeaderEnable);
        cell.SetTimer(time);
    }

    public void SpawnActiveCoachCell(int index, Color rarityP, Sprite? coachSprite) =>
        Spawn(CoachCell.Training(), index, rarityP, coachSprite);

    public void SpawnCompleteCoachCell(int index, Color rarityP, Sprite? coachSprite) =>
        Spawn(CoachCell.Complete(), index, rarityP, coachSprite);

    /// <summary>
    /// Throws when the index has no cell, so the slot must have been spawned since the last
    /// ClearCells.
    /// </summary>
    public void UpdateActiveCell(int index, TimeSpan time, int cost)
    {
        m_CoachCells[index].SetTimer(time);
        m_CoachCells[index].SetBotTxt(Digits(cost));
    }

    public void ShowLeftBar(bool state) => m_LeftBar.Active = state;

    /// <summary>
    /// Sets visibility and Interactable together, whereas SetDailyRewardsActive touches
    /// Interactable alone.
    /// </summary>
    public void ShowDailyRewards(bool state) => m_BtnDailyRewards.Active = m_BtnDailyRewards.Interactable = state;

    public void SetDailyRewardsActive(bool state) => m_BtnDailyRewards.Interactable = state;

    /// <summary>
    /// Reads back the button's Interactable flag, which the owner uses as the condition for
    /// refreshing the countdown.
    /// </summary>
    public bool IsDailyReawardActive() => m_BtnDailyRewards.Interactable;

    /// <summary>
    /// An empty text hides the tag as well, so no blank tag is left on the button.
    /// </summary>
    public void SetDailyRewardsCountdown(string text) => (m_TxtDailyRewards.Text, m_DailyRewardsTag.Active) = (text, text.Length > 0);

    public void ShowDailyRewardNotification(bool state) => m_DailyRewardNotification.Active = state;

    public void OnBtnPlay() => OnPlayPressed?.Invoke();

    public void OnBtnEvents() => OnEventsPressed?.Invoke();

    public void OnBtnLadder() => OnLadderPressed?.Invoke();

    public void OnBtnPower() => OnPowerPressed?.Invoke();

    public void OnBtnStat1() => OnStat1Pressed?.Invoke();

    public void OnBtnStat2() => OnStat2Pressed?.Invoke();

    public void OnBtnStat3() => OnStat3Pressed?.Invoke();

    public void OnBtnStat4() => OnStat4Pressed?.Invoke();

    public void OnBtnDailyReward() => OnDailyRewardPressed?.Invoke();

    public void OnBtnAddFriend() => OnAddFriendPressed?.Invoke();

    protected override void OnSizeChanged() => ModifyLayoutForSize();

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private CoachCell Spawn(CoachCell cell, int index, Color tint, Sprite? coachSprite)
    {
        // The handler and the slot data are set before the cell joins the holder and the list.
        cell.OnPressed = OnCoachPressed;
        cell.SetupCell(index, tint, coachSprite);
        m_CoachCells.Add(m_CellHolder.Add(cell.Grow()));
        return cell;
    }
}
