/*
 * Follows the choice of a character, first a body and then its colour, with breadcrumbs between
 * the two steps, and checks which skin comes out of it. The first three tests reach the screen as
 * a new player and leave it with the race button; the last one pushes the screen from the main
 * menu with skin data of its own.
 */
namespace Zolt.Journeys;

public sealed class CharacterSelectTests
{
    [Fact]
    public void ANewPlayerPicksABodyAndAColourAndRunsTheFirstRaceInIt()
    {
        using var game = new GamePilot();
        game.PassTermsAndAge();
        game.Tap("Select");
        game.Tap("red_ovri");
        game.Tap("Body");
        game.Tap("classic_toro");
        game.Tap("classic_toro");
        game.Tap("Colour");
        game.Tap("classic_toro");
        game.Tap("blue_toro");
        game.Tap("Race!");

        Assert.Equal("blue_toro", game.WaitForStart().Player().Data.SkinAsset().Id);
        // Nine taps give seven events: the two taps on classic_toro as a body count once, and so
        // do the two colour taps. Splitting at the space drops the parameters.
        Assert.Equal(
            [
                "tutorial_button_select",
                "tutorial_character_select_skin",
                "tutorial_button_breadcrumb",
                "tutorial_character_select",
                "tutorial_button_breadcrumb",
                "tutorial_character_select_skin",
                "tutorial_button_select",
            ],
            game.SentEvents().Select(sent => sent.Split()[0]).Where(name => name.StartsWith("tutorial_")).Take(7));
        Assert.DoesNotContain(game.SentEvents(), sent => sent.StartsWith("tutorial_final_character_selected"));
    }

    [Fact]
    public void AfterAFailedEquipTheCrumbsLeadToAnotherTry()
    {
        var backend = FaultyBackend.Create();
        backend.Replaced[nameof(IGameBackend.EquipSkinAsync)] = () => Task.FromException(new IOException("no reply"));
        using var game = new GamePilot(backend.Options);
        game.PassTermsAndAge();
        game.Tap("classic_toro");
        game.Tap("Race");
        game.WaitToSee("[1]");
        var sent = game.SentEvents();
        // The breadcrumb event must come directly after the final selection. Without one the index
        // is -1 and the lookup throws, so that fails too.
        var crumb = sent.FindLastIndex(name => name.StartsWith("tutorial_button_breadcrumb"));
        Assert.StartsWith("tutorial_final_character_selected", sent[crumb - 1]);
        game.Tap("Close");
        Assert.True(GameServices.Onboarding.IsComplete(OnboardingManager.MainStepCharacterSelect));

        // With no replacement left, EquipSkinAsync reaches the offline backend and the second try
        // succeeds.
        backend.Replaced.Clear();
        game.Tap("Colour");
        game.Tap("yellow_toro");
        game.Tap("Race!");

        game.WaitFor<State_FindingPlayers>();
        Assert.Equal("yellow_toro", Mainline.Character.SkinID);
    }

    [Fact]
    public void ABodyPressedWhileItSlidesAwayIsNotTakenForAColour()
    {
        using var game = new GamePilot();
        game.PassTermsAndAge();
        game.WaitFor<State_CharacterSelect>();
        game.Run(2);
        var toro = game.Find("classic_toro");

        game.TapAt(game.Find("Select").Bounds.Center);
        // The bounds are read anew after the press on Select, so the tap follows the body to where
        // it has moved.
        game.TapAt(toro.Bounds.Center);
        game.Tap("Race!");

        game.WaitFor<State_FindingPlayers>();
        Assert.Equal("classic_ovri", Mainline.Character.SkinID);
    }

    [Fact]
    public void BodiesThatCannotBeOfferedAreLeftOutAndWithoutAnyTheMenuOpens()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // c_1 names an unknown skin, so its valid colour does not help; c_2 is a valid body whose
        // only colour is unknown. Neither can be offered, and the menu opens at once.
        var skinData = new Dictionary<string, string>
        {
            ["c_1"] = "no_such_skin",
            ["c_1_1"] = "red_ovri",
            ["c_2"] = "classic_toro",
            ["c_2_1"] = "no_such_skin",
        };

        GameServices.GameStateManager.Push(new State_CharacterSelect(skinData), IStateMachine.ePushType.Pop);
        Assert.StartsWith(nameof(State_MainMenu), game.StatePath);

        (skinData["c_3"], skinData["c_3_2"]) = ("red_ovri", "classic_ovri");
        // Now c_3 has a known body and a known colour, so it is the one cell shown.
        GameServices.GameStateManager.Push(new State_CharacterSelect(skinData), IStateMachine.ePushType.Pop);
        game.Run(1);
        Assert.Equal(["red_ovri"], game.All<Cell_Skin>().Select(cell => cell.Name));

        game.Tap("Race");
        game.WaitFor<State_MainMenu>();
        game.Tap("Customise");
    }
}
