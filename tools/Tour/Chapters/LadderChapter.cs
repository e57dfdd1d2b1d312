/*
 * Walks the ladder in four steps that share one save, so their order matters: the foot needs a
 * player with no points, and each later climb builds on the one before. Every step leaves the
 * ladder again, since the next opens it or changes progress from outside. The results are built by
 * hand instead of being raced for.
 */
namespace Zolt.Tours;

/// <summary>The ladder map from its foot to its top, a promotion, and the results that lead to it.</summary>
public sealed class LadderChapter : Chapter
{
    public override int Order => 45;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        ShowFoot(game, tour);
        ShowPromotion(game, tour);
        ShowUpperReaches(game, tour);
        ShowResults(game, tour);
    }

    private static void ShowFoot(GamePilot game, Tour tour)
    {
        game.Tap("Ladder");
        tour.Shoot<State_Ladder>("foot");
        game.ScrollLadder(2);
        tour.Shoot<State_Ladder>("ahead");
        game.Tap("Back");
    }

    private static void ShowPromotion(GamePilot game, Tour tour)
    {
        game.Climb(390);
        // The first climb stops short of a promotion, so that these 30 points bring it about while
        // the map is on show.
        game.ClimbOnTheMap(30);
        // The two settles catch one animation at two stages, the points and then the promotion.
        tour.Shoot<State_Ladder>("points", settle: 1.3);
        tour.Shoot<State_Ladder>("promoted", settle: 2.7);
        game.CollectRewards();
        tour.Shoot<State_Ladder>("continue");
        game.ScrollLadder(1);
        tour.Shoot<State_Ladder>("bronze");
        game.ScrollLadder(1);
        tour.Shoot<State_Ladder>("skin");
        game.Tap("Continue");
    }

    private static void ShowUpperReaches(GamePilot game, Tour tour)
    {
        game.Climb(2250);
        // Claimed before the menu reopens, so that no daily reward is waiting there.
        game.ClaimDailyReward();
        game.ReopenMainMenu();
        game.Tap("Ladder");
        tour.Shoot<State_Ladder>("gold");
        game.ScrollLadder(12);
        tour.Shoot<State_Ladder>("top");
        game.Tap("Back");
    }

    private static void ShowResults(GamePilot game, Tour tour)
    {
        Shoot("won", new State_LadderResults(0, 30, [new RewardData("coach", "run", 1, eRarity.Epic)], null));
        Shoot("lost", new State_LadderResults(5, -10, [], null));

        var challenge = GameServices.GameBackend.GameConfiguration().EventDefinitions["sprint_challenge"] as LadderEventDefinition;
        Shoot("won", new State_ChallengeResults(1, challenge, 2, 3, null, null));
        Shoot("lost", new State_ChallengeResults(4, challenge, 0, 0, null, null));

        // TState is inferred from the argument and names the shot, so "won" can serve two kinds of
        // result. Popping the same instance uncovers the screen below for the next one.
        void Shoot<TState>(string variant, TState results) where TState : State
        {
            GameServices.GameStateManager.Push(results, IStateMachine.ePushType.Suspend);
            tour.Shoot<TState>(variant, settle: 4);
            GameServices.GameStateManager.Pop(results);
        }
    }
}
