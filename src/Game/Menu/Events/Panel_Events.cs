namespace Zolt.Game;

/// <summary>A scrolling list of headers and event cells, in the order in which they are made.</summary>
public sealed partial class Panel_Events : Panel
{
    public Cell_Header CreateHeader() => m_CellParent.Add(new Cell_Header());

    public Cell_EventStandard CreateStandardCell() => m_CellParent.Add(new Cell_EventStandard("RACE").Height(StandardCellHeight));

    public Cell_Event CreateWheelCell() => m_CellParent.Add(new Cell_Event(callToAction: "RACE").Height(WheelCellHeight));
}
