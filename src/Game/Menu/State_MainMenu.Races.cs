/*
 * Turns a press on Play or on an event into a race identifier, fetches the level and opens gear
 * selection over the hosted screen. Both entry points note their origin in s_From and then share
 * WaitForLevelData, whose failures end in ReportMissingLevel. From gear selection the player can
 * go on to gear upgrade, and each Back handler pops one state and restores the bars of the one
 * below. s_From and s_LinkBackToStart are static because the hub that reads them in
 * TakeFirstScreen is a new one.
 */
namespace Zolt.Game;

// The way to a race: fetch its level, then hand over to gear selection.
public partial class State_MainMenu
{
    private const string FromPlay = "Play";
    private const string FromEvent = "Event";

    /// <summary>Where the last race was asked for.</summary>
    private static string s_From = "";

    /// <summary>Has the next main menu open on the screen that the last race was started from.</summary>
    public static bool s_LinkBackToStart { get; set; }

    public void OnPlayPressed() => GoToRace();

    public void GoToRace()
    {
        s_From = FromPlay;
        if (Mainline.Ladder is { } ladder)
        {
            WaitForLevelData(NextRaceOn(ladder)).Forget();
        }
        else
        {
            // Nothing was fetched, so there is no error code, but the player sees the same apology
            // as for a failed fetch.
            ReportMissingLevel(null, $"there is no event {Mainline.LadderId}");
        }
    }

    /// <summary>A cups event has no race to offer.</summary>
    public void OnEventCupPressed(EventDefinition data)
    {
        s_From = FromEvent;
        if (data is LadderEventDefinition ladder)
        {
            WaitForLevelData(NextRaceOn(ladder)).Forget();
        }
        else if (data.Type == EventType.Wheel)
        {
            // Without any progression the wheel starts at iteration 0.
            var level = Mainline.Character.GetEventProgression<WheelEventProgression>(data.Id)?.LevelIteration ?? 0;
            WaitForLevelData(RaceIdentifier.WheelRaceIdentifier(data.Id, level)).Forget();
        }
    }

    private static eCurrentScreen TakeFirstScreen()
    {
        var backToEvents = s_LinkBackToStart && s_From == FromEvent;
        // Cleared on reading, so the link back works once: after a race from an event the first
        // call gives Event, the next one Home.
        s_LinkBackToStart = false;
        return backToEvents ? eCurrentScreen.Event : eCurrentScreen.Home;
    }

    private static RaceIdentifier NextRaceOn(LadderEventDefinition ladder) =>
        RaceIdentifier.LadderRaceIdentifier(
            ladder.Id, ladder.CalculateSegmentIdx(Mainline.ProgressOn(ladder.Id).CurrentVictoryPoints));

    private static void ReportMissingLevel(FetchErrorCode? code, string? message)
    {
        DebugLog.WarnFormat(DebugChannel, "Error fetching level data : {0} - {1}", code, message);
        Sorry.Show(Sorry.eOperation.LevelDataFetch);
    }

    private async Task WaitForLevelData(RaceIdentifier identifier)
    {
        var response = await Panel_LoadingSpinner.While(() => GameServices.GameBackend.FetchLevelDataAsync(identifier));
        // A successful answer with an empty list is an error too. Of several levels, the first is
        // used.
        if (response is not { IsSuccessful: true, Data: [var level, ..] })
        {
            ReportMissingLevel(response.ErrorCode, response.ErrorMessage);
        }
        else if (StateMachine.Contains(this))
        {
            ShowGearSelectionBars();
            var selection = new State_GearSelection(OnGearSelectionBackPressed, OnGearUpgradeExternalPressed, level, identifier);
            Push(selection, IStateMachine.ePushType.Suspend);
        }
    }

    private void OnGearSelectionBackPressed()
    {
        Pop();
        ShowCustomButtons(null);
        // Gear selection had shown only the first of the three currencies.
        m_Panel.ShowSpecificCurrencies(true, true, true);
    }

    private void OnGearUpgradeExternalPressed()
    {
        Push(new State_GearUpgrade(), IStateMachine.ePushType.Suspend);
        ShowGearUpgradeBars();
    }

    private void OnGearBackPressed()
    {
        Pop();
        ShowGearSelectionBars();
    }

    private void ShowGearSelectionBars()
    {
        m_Panel.ClearButtons();
        // Unlike ShowCustomButtons(null), this does not bring the tab bar back.
        m_Panel.ShowButtonBar(false);
        m_Panel.ShowCurrencyBar(true);
        m_Panel.ShowSpecificCurrencies(true, false, false);
    }

    private void ShowGearUpgradeBars()
    {
        ShowBarButton("Back", "Icon_PictoIcon_Exit_l_Flip", BottomButtonBar.ButtonBackgrounds.eType.Red, OnGearBackPressed);
        m_Panel.ShowSpecificCurrencies(true, true, true);
    }
}
