/*
 * Drives the screen on which a gear is chosen for a race. OnEnter generates the level, wires the
 * panel's callbacks, reads the gear collection, picks a starting gear and spawns the cells; after
 * that the callbacks drive everything. The shared state is m_SelectedGear: cell presses and fresh
 * reads replace it, and UpdateGearDisplay shows it on both the panel and the mesh panel. An
 * upgrade made in the popup comes back through OnGearUpgraded, which OnResume also calls. Pressing
 * play leads either to the energy shop or to RaceLauncher.
 */
using static Zolt.Game.GearPresentationAsset;

namespace Zolt.Game;

/// <summary>The screen before a race: it previews the track, lets the player pick a gear and asks the backend for the race.</summary>
public sealed partial class State_GearSelection(
    Action onBackPressed, Action onGearUpgradePressed, LevelData level, RaceIdentifier raceIdentifier)
    : State_UIWithMesh<Panel_GearSelection, Panel_GearSelectionMeshes>
{
    /// <summary>
    /// Stands in for the number of uses in UpdateGearDisplay when the gear has no Uses, or one
    /// whose Count is not above zero.
    /// </summary>
    private const int UnlimitedUses = 100;

    /// <summary>
    /// Built once at construction, so its segment and icon reflect the victory points of that
    /// moment and do not follow later changes.
    /// </summary>
    private readonly RaceContext m_RaceContext = CreateContext(raceIdentifier.CollectionId);
    private readonly RarityScriptable m_Rarity = GameBooter.Instance.Rarity;
    /// <summary>
    /// Null means that no gear is chosen, which is a valid state: the race is then requested with a
    /// null gear name.
    /// </summary>
    private Gear? m_SelectedGear;

    protected override void OnEnter()
    {
        base.OnEnter();
        // Must come before the terrain preview and the grouping below, since both read the level.
        LocalLevelGeneration.Generate(level, level.LevelGenerationSeed);
        GearPipUpdate();
        ListenToPanel();
        ShowRaceCost();
        m_MeshPanel.SetupTerrain(level.LevelName, level);
        m_MeshPanel.LoadCharacter(Mainline.Character.SkinPresentationAsset());

        var collection = ReadCollection();
        var groups = GroupByTerrain(collection.Where(gear => gear.IsOwned), level.Chunks ?? []);
        var step = BeginTutorial();
        // With no tutorial step the left side is null, and null != 0 is true, so a gear is picked.
        // Only a step whose auto_select is 0 leaves the choice to the player.
        if (step?.GetInt("auto_select") != 0)
        {
            // Takes the first gear above level 0 in group order, or null if there is none. It has
            // to be set before SpawnCells, which compares each gear with it to mark the selected
            // cell.
            m_SelectedGear = groups.SelectMany(group => group.Gear).FirstOrDefault(gear => gear.Level > 0);
        }

        // Only the first group is marked as recommended. groups[0] is read inside the loop body,
        // so an empty list never reaches it. Owned gear is spawned ahead of the unowned gear
        // below.
        groups.ForEach(group => SpawnCells(group.Gear, recommended: group == groups[0]));
        SpawnCells(SortByRarity(collection.Where(gear => !gear.IsOwned)), recommended: false);
        UpdateGearDisplay();
        OnboardingHelpers.HandleOnboardingScreenModifications(step);
        if (step == null)
        {
            m_Panel.ScrollerSwoopAndZip();
        }

        m_Panel.ShowGearUpgrade(Mainline.HasFeature(Mainline.GearFeature));
    }

    protected override void OnResume()
    {
        base.OnResume();
        OnGearUpgraded();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (Input.DebugKeyPressed(ConsoleKey.P) && m_SelectedGear?.Definition is { } definition)
        {
            PreviewOtherStat(definition);
        }
    }

    /// <summary>
    /// Static because a field initialiser calls it, and an initialiser cannot use instance members.
    /// An event that is not a ladder gets segment 0.
    /// </summary>
    private static RaceContext CreateContext(string eventId)
    {
        var definition = GameServices.GameBackend.GameConfiguration().EventDefinitions[eventId];
        var ladder = definition as LadderEventDefinition;
        var victoryPoints = Mainline.ProgressOn(definition.Id).CurrentVictoryPoints;
        var segment = ladder?.CalculateSegmentIdx(victoryPoints) ?? 0;
        // A mainline ladder asks for the league of the point just below the segment's start: a
        // segment with Min 200 asks for 199. Other categories use the league named "event".
        var league = definition.Category == "mainline"
            ? ladder?.CalculateLeague(ladder.SegmentDefinitions[segment].VictoryPoints.Min - 1)
            : "event";
        return new RaceContext
        {
            Id = definition.Id,
            Title = definition.Title,
            Type = definition.Type,
            Category = definition.Category,
            Cost = definition.Cost,
            Icon = GameBooter.Instance.Leagues.GetLeague(league)?.Icon,
            Index = segment,
            EventDefinition = definition,
        };
    }

    private static List<Gear> ReadCollection() =>
        GearView.Collection(GameServices.GameBackend.GameConfiguration().ValidGearDefitions());

    /// <summary>
    /// Null text shows nothing. The theme and stat handlers rely on this when no gear is selected
    /// or its value has no sentence.
    /// </summary>
    private static void ShowTooltip(string? text, Vector3 position)
    {
        if (text != null)
        {
            GameServices.TooltipSpawner.SpawnTooltip(text, position, TooltipSpawner.eDirection.Above);
        }
    }

    private void ListenToPanel()
    {
        m_Panel.OnBackPressed = OnBackPressed;
        m_Panel.OnRacePressed = OnPlayPressed;
        m_Panel.OnGearPressed = OnExternalGearPressed;
        m_Panel.OnGearInfoPressed = OnGearInfoPressed;
        m_Panel.OnThemePressed = OnThemePressed;
        m_Panel.OnStatPressed = OnStatPressed;
    }

    private void ShowRaceCost()
    {
        // A race without an entry cost leaves the button as it is. The button is shown as
        // affordable whatever the player holds, because energy is checked only in OnPlayPressed.
        if (m_RaceContext.Cost?.RaceEntry is { } cost)
        {
            var currency = GameBooter.Instance.GetCurrency(cost.PrimaryCurrencyType);
            m_Panel.SetRaceCost(currency.GetSprite(CurrencyScriptable.eSize.Small), cost.PrimaryCurrencyAmount);
            m_Panel.ShowButtonWithCost(canAfford: true);
        }
    }

    private OnboardingManager.OnboardingData? BeginTutorial()
    {
        var step = GameServices.Onboarding.Get(OnboardingManager.MainStepMap);
        if (step != null)
        {
            GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
            if (step.GetInt("disable_scroll") == 1)
            {
                m_Panel.DisableScrolling();
            }
        }

        return step;
    }

    private void SpawnCells(List<Gear> group, bool recommended)
    {
        // Asks for as many cells as there are gears, then pairs them by position, so the order of
        // the group is the order on screen.
        foreach (var (cell, gear) in m_Panel.SpawnGearCells(group.Count).Zip(group))
        {
            cell.Show(gear, m_Rarity);
            cell.ShowRecommended(recommended);
            cell.SetButton(OnGearCellPressed);
            cell.SetSelected(gear == m_SelectedGear);
        }
    }

    private void GearPipUpdate()
    {
        var pip = GameServices.PipTracker.GearCountPipStatus();
        m_Panel.SetGearNotification(pip.active, pip is { active: true, text: { } count } ? count : "");
    }

    private void UpdateGearDisplay()
    {
        var definition = m_SelectedGear?.Definition;
        // Without a selection no gear is loaded, but the calls below still run and get a null
        // gear, an empty stat and UnlimitedUses.
        if (definition != null)
        {
            m_MeshPanel.LoadGear(definition, definition.PrimaryStat, eState.Active);
        }

        m_Panel.UpdateEquipmentDisplay(m_SelectedGear, m_Rarity);
        m_MeshPanel.ChangeTerrain(definition?.PrimaryStat ?? "", definition?.Uses is { Count: > 0 } uses ? uses.Count : UnlimitedUses);
    }

    private void OnGearCellPressed(Cell_GearSelectable cell)
    {
        // A second press on the selected cell stops here, so it sends no analytics event and does
        // not reload the mesh.
        if (cell.Gear == m_SelectedGear)
        {
            return;
        }

        // The old cell is looked up by the old selection's name, so this must run before
        // m_SelectedGear changes.
        m_Panel.GetGearCell(m_SelectedGear?.UniqueName)?.SetSelected(false);
        m_SelectedGear = cell.Gear;
        cell.SetSelected(true);
        cell.Gear.Report("button_gear_select_gear");
        UpdateGearDisplay();
    }

    /// <summary>Reads every gear again: the gear tab may have upgraded any of them.</summary>
    private void OnGearUpgraded()
    {
        // The popup calls this after awaiting the backend, and by then this panel may be gone.
        if (!SceneObject.Exists(m_Panel))
        {
            return;
        }

        foreach (var gear in ReadCollection())
        {
            m_Panel.GetGearCell(gear.UniqueName)?.Show(gear, m_Rarity);
        }

        // Takes the gear that the refreshed cell now holds, so the selection shows the new level
        // and still matches its cell in OnGearCellPressed. If no cell is found, the selection is
        // cleared.
        m_SelectedGear = m_Panel.GetGearCell(m_SelectedGear?.UniqueName)?.Gear;
        GearPipUpdate();
        UpdateGearDisplay();
    }

    private void OnPlayPressed()
    {
        Haptics.VibratePop();
        var race = $"{raceIdentifier.CollectionId}_{raceIdentifier.SegmentIdx}";
        GameServices.Analytics.CustomEvent("button_gear_select_race", "id", m_SelectedGear?.UniqueName ?? "Empty", "race", race);
        // Only a race with an entry cost is held back at zero energy; one without a cost goes
        // ahead.
        if (GameServices.GameBackend.PlayerData().EnergyValue <= 0 && m_RaceContext.Cost?.RaceEntry != null)
        {
            GameServices.GameStateManager.Push(new State_MiniShopPopUp("energy"), IStateMachine.ePushType.Pause);
            return;
        }

        RequestRaceAsync().Forget();
    }

    private async Task RequestRaceAsync()
    {
        await RaceLauncher.LaunchAsync(
            m_RaceContext, raceIdentifier, m_SelectedGear?.UniqueName, IStateMachine.ePushType.Suspend, Sorry.eOperation.RaceRequest);
        // Runs once the launch task has finished, and is skipped if that task throws.
        GameServices.Notifications.ScheduleEnergyRegenNotifications();
    }

    private void OnBackPressed()
    {
        GameServices.Analytics.CustomEvent("button_gear_select_back");
        onBackPressed();
    }

    private void OnExternalGearPressed()
    {
        GameServices.Analytics.CustomEvent("button_gear_select_gearlink");
        onGearUpgradePressed();
    }

    private void OnGearInfoPressed()
    {
        if (m_SelectedGear is { } gear)
        {
            gear.Report("button_gear_select_info");
            GameServices.GameStateManager.Push(new State_GearPopup(gear, OnGearUpgraded), IStateMachine.ePushType.Pause);
        }
    }

    private void OnThemePressed() => ShowTooltip(m_SelectedGear?.Theme switch
    {
        "adventure" => "This is gear for the intrepid adventurer",
        "crystal" => "This gear runs using the mysterious power of crystals",
        "hi-tech" => "This Hi-Tech gear practically comes from the world of tomorrow",
        _ => null,
    }, m_Panel.BtnThemePosition);

    private void OnStatPressed() => ShowTooltip(m_SelectedGear?.PrimaryStat switch
    {
        "run" => "Gear excels at Running Sections",
        "climb" => "Gear excels at Climbing Sections",
        "smash" => "Gear excels at Smashing Sections",
        "fly" => "Gear excels at Flying Sections",
        _ => null,
    }, m_Panel.BtnStatPosition);

    /// <summary>Shows a developer how the gear looks off its own terrain, or before it has charged.</summary>
    private void PreviewOtherStat(GearDefinition definition)
    {
        var state = eState.Active;
        // Shows the first stat that is not the primary one. If the primary stat comes earlier and
        // has a Charge with StepCount 0 or more, state is already Locked by then. So a following
        // stat with a boost of 0.1 shows as Locked, while one with -0.2 shows as Negative either
        // way.
        foreach (var (stat, modifier) in definition.StatsModifiers)
        {
            if (stat != definition.PrimaryStat)
            {
                m_MeshPanel.LoadGear(definition, stat, modifier.SpeedBoostPercentage < 0 ? eState.Negative : state);
                return;
            }

            state = modifier.Charge is { StepCount: >= 0 } ? eState.Locked : state;
        }

        // Reached when the gear has no stat besides its primary one, so that stat is shown, Locked
        // if it has a charge and Active if not.
        m_MeshPanel.LoadGear(definition, definition.PrimaryStat, state);
    }
}
