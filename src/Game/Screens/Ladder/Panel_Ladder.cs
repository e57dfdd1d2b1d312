namespace Zolt.Game;

/// <summary>The buttons in front of the ladder map.</summary>
public sealed partial class Panel_Ladder : Panel, IDragHandler, IWheelHandler
{
    private Panel_LadderMeshes? m_Map;

    public override int Order => -6;

    /// <summary>The continue button covers the map, which must still scroll.</summary>
    public void PassDragsTo(Panel_LadderMeshes map) => m_Map = map;

    public void ShowButtons(bool state) => m_BackBar.Active = state;

    public void ShowFullScreen(bool state) => m_BtnFullScreen.Active = state;

    public void SetExitButton(Action onBack, Action onExit)
    {
        m_BtnExit.SetAction(onBack);
        m_BtnFullScreen.SetAction(onExit);
    }

    public void SetJumpButton(Action jump) => m_BtnJump.SetAction(jump);

    public void ShowJumpButton(bool state) => m_BtnJump.Active = state;

    /// <summary>True points the arrow down, false up.</summary>
    public void FlipJumpIcon(bool state) => m_JumpIcon.LocalScale = m_JumpIcon.LocalScale with { X = state ? 1 : -1 };

    public void OnDrag(Vector2 delta) => m_Map?.OnDrag(delta);

    public void OnDragEnded() => m_Map?.OnDragEnded();

    public void OnWheel(float notches) => m_Map?.OnWheel(notches);
}
