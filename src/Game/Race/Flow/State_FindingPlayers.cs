/*
 * Shows the participants one at a time, waits a moment, then swaps itself for the race behind a
 * closed transition. OnTick drives the first half until it closes the transition. From there the
 * callbacks lead on: OnTransitionOut pushes the race while the screen is covered and opens the
 * transition, and OnTransitionComplete changes the music and removes both this state and the
 * transition.
 */
namespace Zolt.Game;

/// <summary>Reveals the field of a race that is already decided, as if it were being found, then hands over to the race.</summary>
public sealed class State_FindingPlayers(RaceContext context, RaceData raceData) : State_UI<Panel_FindingPlayers>
{
    private const string DebugChannel = "race";
    private const float ShortestReveal = 0.3f;
    private const float LongestReveal = 0.6f;

    private bool m_DoTimer = true;
    private float m_Timer;
    private int m_PlayerCount;
    /// <summary>
    /// The pause after the last reveal, in seconds, so that the full list can be seen before the
    /// screen closes.
    /// </summary>
    private float m_delayTimer = 1;

    private int FieldSize => raceData.Participants.Length;

    public void SpawnCell(string id, string displayName, Sprite? icon, Gear gear, int power)
    {
        m_Panel.SpawnCell().Show(id, displayName, icon, gear, power);
        // The count rises only after this call, so the cell being added is the count plus one: the
        // first of 8 shows 1/8 while the count is still 0.
        m_Panel.SetPlayerCount($"{m_PlayerCount + 1}/{FieldSize}");
    }

    public void OnTransitionOut()
    {
        var states = GameServices.GameStateManager;
        var overlord = new State_RaceOverlord(context, raceData, onRaceFinished: null);
        try
        {
            // Suspending leaves this state on the stack under the race, until OnTransitionComplete
            // pops it by name.
            states.Push(overlord, IStateMachine.ePushType.Suspend);
            // Has to come before Open, while the screen is still covered and the pause goes
            // unseen.
            RaceTransition.CompactHeap();
            RaceTransition.Open(OnTransitionComplete);
        }
        catch (Exception exception)
        {
            // A race that cannot be set up must not leave the player behind a closed transition.
            DebugLog.Exception(DebugChannel, exception);
            states.Pop(overlord);
            states.Push(new State_MainMenu(), IStateMachine.ePushType.Pop);
            // OnTransitionComplete does not run on this path, so the transition is given its own
            // removal as the callback.
            RaceTransition.Open(RaceTransition.Remove);
        }
    }

    public void OnTransitionComplete()
    {
        GameServiceRegistry.Get<MusicManager>().ChangeMusic(Utilities.Random(raceData.Level.Theme?.Music));
        GameServices.GameStateManager.Pop(nameof(State_FindingPlayers));
        RaceTransition.Remove();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetTitles(context.Icon, raceData.Level.LevelName);
        m_Panel.SetPlayerCount($"0/{FieldSize}");
        m_Panel.ShowEmptyPlaces(FieldSize);
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (!m_DoTimer)
        {
            return;
        }

        if (m_PlayerCount < FieldSize)
        {
            RevealWhenDue(deltaTime);
        }
        else if (m_delayTimer > 0)
        {
            m_delayTimer -= deltaTime;
        }
        else
        {
            // Ticks go on while the transition closes, and without this each of them would close
            // it again.
            m_DoTimer = false;
            RaceTransition.Close(OnTransitionOut);
        }
    }

    private void RevealWhenDue(float deltaTime)
    {
        m_Timer += deltaTime;
        // The limit is drawn anew on each tick, so a reveal becomes likelier from 0.3 seconds on
        // and is certain by 0.6. More ticks in that span mean more draws, which pulls the reveals
        // towards the short end.
        if (m_Timer >= Dice.Range(ShortestReveal, LongestReveal))
        {
            var found = raceData.Participants[m_PlayerCount];
            SpawnCell(found.UserID, found.DisplayName, found.SkinAsset().Icon, found.Gear(), found.GetPowerLevel());
            m_Panel.SetPlayerScrollRectYPos();
            m_Timer = 0;
            m_PlayerCount++;
        }
    }
}
