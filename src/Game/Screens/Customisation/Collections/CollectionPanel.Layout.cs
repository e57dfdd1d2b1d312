/*
 * Builds the layout that the skin and emoji collections share. The lower sheet holds the item
 * count, the filter button and the scrolling m_List, which the states fill with headers, grids and
 * spacers. The name plate and the lock sit above it and are switched on as items are selected.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class CollectionPanel
{
    /// <summary>The scroll content.</summary>
    protected readonly LineLayout m_List = Column(Gap.S).Padded(new Edges(Gap.M, Gap.XS, Gap.M, Gap.L));

    private readonly PexoText m_TxtCurrentName = Label(size: TextSize.Large);
    private readonly PexoText m_TxtCollectionCount = Label();
    private readonly KitButton m_BtnFilter = Button("Filter", Tone.Blue, "icon_menu", height: 96).Width(290);
    private readonly Widget m_ImgLock = Icon("icon_lock", 170).With(new Pulse(0.06f));
    private readonly Widget m_NamePlate;
    private readonly ScrollView m_Scroll;

    protected CollectionPanel(string icon)
    {
        const float Split = Panel_CustomisationSkinsMeshes.LowerShare;
        UIButtonReferences = m_BtnFilter.AddComponent(new UIButtonReferences { Btn = m_BtnFilter, TxtValue = m_BtnFilter.Caption });

        var sheet = Column(Gap.S,
            Row(Gap.S, Icon(icon, 72), m_TxtCollectionCount, Spacer(), m_BtnFilter).Padded(Edges.Of(Gap.XS, 0)),
            Hollow(m_Scroll = Scroll(m_List)).Grow());

        // Split is 0.5, so the sheet spans the lower half of the height and the lock and name
        // plate the upper half. Both start hidden: SetCurrentName reveals the plate for good,
        // while ShowLock switches the lock either way.
        this.With(
            Plate(Tone.Navy, sheet.Inset(Gap.S, Gap.M, Gap.S, Gap.S + Shapes.Lip))
                .Inset(Gap.S, 0, Gap.S, MenuBars.Bottom - Gap.S).Between(0, Split),
            Group(
                m_ImgLock.CenteredAt(Anchor.Bottom, 320, 270).Hidden(),
                m_NamePlate = Pill(Tone.Navy, m_TxtCurrentName, 88).Width(500).At(Anchor.Bottom, 0, Gap.XS).Hidden()).Between(Split, 1));
    }
}
