namespace Zolt.Game;

/// <summary>A list of skins or emojis in groups, under the name of the one that is being previewed.</summary>
public abstract partial class CollectionPanel : Panel
{
    public override int Order => -5;

    public Action? OnFilterPressed { get; set; }

    /// <summary>Of the filter button, whose label names the grouping.</summary>
    public UIButtonReferences UIButtonReferences { get; }

    public override void Initialise() => m_BtnFilter.AddAction(() => OnFilterPressed?.Invoke());

    public Cell_Header AddHeader() => m_List.Add(new Cell_Header());

    public void AddSpacer() => m_List.Add(new Widget("Spacer").Height(Gap.XS));

    public void ClearCells()
    {
        m_List.DestroyChildren();
        m_Scroll.NormalizedPosition = 1;
    }

    public void SetCollectionText(string text) => m_TxtCollectionCount.Text = text;

    protected void SetCurrentName(string text) => (m_TxtCurrentName.Text, m_NamePlate.Active) = (text, true);

    protected void ShowLock(bool show) => m_ImgLock.Active = show;
}
