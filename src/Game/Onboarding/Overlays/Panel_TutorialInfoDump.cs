namespace Zolt.Game;

/// <summary>A title, a list of tutorial pages and a button. All start out of sight.</summary>
public sealed partial class Panel_TutorialInfoDump : Panel
{
    public override int Order => -6;
    public Widget ImgBg => m_ImgBg;
    public Widget TxtTitle => m_TxtTitle;
    public Widget BtnContinue => m_BtnContinue;

    public override void Initialise()
    {
        m_ImgBg.Alpha = 0;
        m_TxtTitle.LocalScale = m_BtnContinue.LocalScale = Vector3.Zero;
    }

    public void SetButton(Action callback) => m_BtnContinue.SetAction(callback);

    public void SetTitle(string title) => m_TxtTitle.Text = title;

    public Cell_TutorialImage SpawnImage() => m_ImageArea.Add(new Cell_TutorialImage());

    public Cell_TutorialStat SpawnStat() => m_ImageArea.Add(new Cell_TutorialStat());

    /// <summary>Pages that fit the view stand still in its middle.</summary>
    public void UpdateScrolling()
    {
        m_ImageArea.MinHeight = m_ScrollRect.Size.Y;
        Utilities.CheckScroll(m_ScrollRect);
    }
}
