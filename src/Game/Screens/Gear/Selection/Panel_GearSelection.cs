/*
 * Connects the gear selection widgets to callbacks and to the data they show. Initialise wires the
 * buttons, SpawnGearCells adds cells to the strip, and UpdateEquipmentDisplay fills the card and
 * decides whether the race can be started. The race button exists with and without a cost, and
 * both raise the same callback.
 */
namespace Zolt.Game;

/// <summary>The flat half of gear selection: the chosen gear's card, the strip of gear and the race button.</summary>
public sealed partial class Panel_GearSelection : Panel
{
    private const float SwoopSeconds = 0.25f;

    private readonly List<Cell_GearSelectable> m_SpawnedGearCells = new(16);

    public Action? OnBackPressed { get; set; }

    public Action? OnRacePressed { get; set; }

    public Action? OnGearPressed { get; set; }

    public Action? OnGearInfoPressed { get; set; }

    public Action? OnThemePressed { get; set; }

    public Action? OnStatPressed { get; set; }

    public Vector3 BtnThemePosition => m_BtnTheme.Position;

    public Vector3 BtnStatPosition => m_BtnStat.Position;

    public override void Initialise()
    {
        base.Initialise();
        // The lambdas look up the callback when pressed, so callbacks may be assigned or replaced
        // after Initialise, and a null one does nothing.
        m_BtnBack.AddAction(() => OnBackPressed?.Invoke());
        m_BtnRace.AddAction(() => OnRacePressed?.Invoke());
        m_BtnRaceWithCost.AddAction(() => OnRacePressed?.Invoke());
        m_BtnGear.AddAction(() => OnGearPressed?.Invoke());
        m_BtnInfo.AddAction(() => OnGearInfoPressed?.Invoke());
        m_BtnTheme.AddAction(() => OnThemePressed?.Invoke());
        m_BtnStat.AddAction(() => OnStatPressed?.Invoke());
    }

    public void SetRaceCost(Sprite? sprite, int value)
    {
        m_Cost.SetIcon(sprite);
        m_Cost.SetText(value);
    }

    public void ShowButtonWithCost(bool canAfford)
    {
        (m_BtnRaceWithCost.Active, m_BtnRace.Active) = (true, false);
        // Affordability changes only the colour of the cost; whether the button can be pressed is
        // decided in UpdateEquipmentDisplay.
        m_Cost.SetTextColour(canAfford ? Color.White : new Color(1, 0, 0));
    }

    public List<Cell_GearSelectable> SpawnGearCells(int count)
    {
        // ToList creates the cells once. Left lazy, the query would run again for each reader, and
        // the strip would get a second set. Further calls add to the cells already there.
        var cells = Enumerable.Range(0, count).Select(_ => m_GearParent.Add(MakeCell())).ToList();
        m_SpawnedGearCells.AddRange(cells);
        return cells;
    }

    /// <summary>
    /// A cell gets its gear's name from Show, so it can be found by that name only after Show has
    /// run.
    /// </summary>
    public Cell_GearSelectable? GetGearCell(string? name) => m_SpawnedGearCells.Find(cell => cell.Name == name);

    public void UpdateEquipmentDisplay(Gear? gear, RarityScriptable rarity)
    {
        if (gear != null)
        {
            m_InfoPanel.Initialise(gear, rarity, showNextLevel: false);
        }

        m_InfoPanel.Active = gear != null;
        // Without a gear the race may start, as it may with a gear of level 1 or higher; only a
        // gear of level 0 or less blocks it.
        m_BtnRace.Interactable = m_BtnRaceWithCost.Interactable = gear is not { Level: <= 0 };
    }

    public void DisableScrolling() => m_GearScroll.ScrollEnabled = false;

    /// <summary>Sweeps the strip from its far end, to show that there is more of it.</summary>
    public void ScrollerSwoopAndZip()
    {
        m_GearScroll.NormalizedPosition = 1;
        // Waits 0.25 seconds at the far end, then takes 0.25 to return, half a second in all.
        m_GearScroll.TweenScroll(0, SwoopSeconds).WithEase(Ease.InOutSine).WithDelay(SwoopSeconds);
    }

    public void SetGearNotification(bool active, string text)
    {
        m_GearNotification.Active = active;
        m_GearNotification.SetBadgeText(text);
    }

    public void ShowGearUpgrade(bool show) => m_BtnGear.Active = show;
}
