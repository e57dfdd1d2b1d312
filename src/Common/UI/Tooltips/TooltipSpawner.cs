namespace Tolvenak.Common.Runtime;

/// <summary>Shows one tooltip at a time. Any press closes it.</summary>
public sealed class TooltipSpawner : IGameService
{
    private Panel_Tooltip? m_CurrentTip;

    /// <summary>The side of the control that the bubble is put on.</summary>
    public enum eDirection
    {
        Left = 0,
        Right = 1,
        Above = 2,
        Below = 3,
    }

    public void Setup() { }

    public void Shutdown() { }

    /// <summary>The arrow points at <paramref name="btnPos"/>, a node's position, from <paramref name="offsetExtra"/> away.</summary>
    public void SpawnTooltip(string text, Vector3 btnPos, eDirection direction, float offsetExtra = 0)
    {
        var uiManager = GameServiceRegistry.Get<UIManager>();
        uiManager.Pop(m_CurrentTip);
        m_CurrentTip = UIManager.Require(manager => manager.Push<Panel_Tooltip>());
        m_CurrentTip.CreateTextTip(uiManager.CanvasRect.WorldToLocal(btnPos).AsVector2(), direction, offsetExtra, text);
    }
}
