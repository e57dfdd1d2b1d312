/*
 * Runs the ladder map screen from opening to leaving. The constructors pair the player's points
 * before the race, after it and at their furthest with the segment each falls in, then hand the
 * definition to SetupData. OnEnter wires the controls, spawns segments, draws the bars and sets
 * the view's position, in that order. m_CanScroll picks the mode: when it is false, OnEnter ends
 * by starting PlayPostRace. Both buttons finish in Leave.
 */
namespace Zolt.Game;

/// <summary>
/// The ladder map: a column of segments with a bar that climbs to the player's victory points. It is either browsed
/// freely, or opened after a race to show what the race changed.
/// </summary>
public sealed partial class State_Ladder : State_UIWithMesh<Panel_Ladder, Panel_LadderMeshes>
{
    private const float PointerX = 56;

    private readonly Action? m_OnExitPressed;
    private readonly List<RewardData>? m_Rewards;
    private readonly int m_ProgressValue;
    private readonly int m_FurthestProgressValue;
    /// <summary>
    /// The browsing constructor passes 0 for this, so it and m_NextIndex carry a result only after
    /// a race.
    /// </summary>
    private readonly int m_NextProgressValue;
    private readonly int m_CurrentIndex;
    private readonly int m_FurthestIndex;
    private readonly int m_NextIndex;

    /// <summary>For browsing. Without a definition the map is empty.</summary>
    public State_Ladder(LadderEventDefinition? definition, int current, int furthest, Action? onExitPressed)
        : this(definition, current, 0, furthest, onExitPressed, null) => m_CanScroll = true;

    /// <summary>For a race that took the player from <paramref name="current"/> points to <paramref name="next"/>.</summary>
    public State_Ladder(
        LadderEventDefinition? definition, int current, int next, int furthest, Action? onExitPressed, List<RewardData>? rewards)
    {
        definition ??= new LadderEventDefinition();
        m_OnExitPressed = onExitPressed;
        m_Rewards = rewards;
        (m_ProgressValue, m_CurrentIndex) = (current, definition.CalculateSegmentIdx(current));
        (m_NextProgressValue, m_NextIndex) = (next, definition.CalculateSegmentIdx(next));
        (m_FurthestProgressValue, m_FurthestIndex) = (furthest, definition.CalculateSegmentIdx(furthest));
        // Runs once the points and indices above are set. When browsing, m_CanScroll becomes true
        // only after this returns, so SetupData can't rely on it.
        SetupData(definition);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        SetUpControls();
        SpawnNearbySegments();
        // Draws the points from before the race, not the new ones: going from 120 to 150, the map
        // opens at 120.
        ShowProgress();
        SnapToPos();
        if (!m_CanScroll)
        {
            PlayPostRace();
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        GameServices.UIManager.Pop(m_ParticlePanel);
        m_ParticlePanel = null;
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        ReadDeveloperKeys(deltaTime);
        Coast(deltaTime);
    }

    private void SetUpControls()
    {
        m_Panel.SetExitButton(BackPressed, ExitPressed);
        m_Panel.SetJumpButton(ScrollToPos);
        m_Panel.ShowButtons(m_CanScroll);
        m_Panel.ShowFullScreen(false);
        m_Panel.ShowJumpButton(false);
        m_Panel.PassDragsTo(m_MeshPanel);
        m_MeshPanel.Dragged += Dragged;
        m_MeshPanel.DragEnded += DragEnded;
    }

    private void ShowProgress()
    {
        var height = GetBarPositions(m_CurrentIndex, m_ProgressValue).Height;
        m_MeshPanel.BottomBar.Height(height);
        // The pointer stops at MinLineHeight while the bar itself may be shorter, so a low score
        // still has its pointer at that height.
        m_MeshPanel.ValuePointer.AnchoredPosition = new Vector2(PointerX, Math.Max(height, MinLineHeight));
        m_MeshPanel.SetValue(m_ProgressValue);
        m_MeshPanel.SetPortrait(Mainline.Character.SkinPresentationAsset()?.Icon);
        m_MeshPanel.FurthestBar.Height(GetBarPositions(m_FurthestIndex, m_FurthestProgressValue).Height);
        m_MeshPanel.SetLadderHeight(GetLine(m_Segments.Count - 1).Y);
    }

    private void BackPressed() => Leave("button_ladder_back");

    private void ExitPressed() => Leave("button_ladder_continue");

    /// <summary>
    /// Only reports the press and calls the owner back; closing the screen is left to that
    /// callback. Without one, only the event is sent.
    /// </summary>
    private void Leave(string eventName)
    {
        GameServices.Analytics.CustomEvent(eventName);
        m_OnExitPressed?.Invoke();
    }
}
