/*
 * Opens one overlay after another in a 1600 by 900 window and checks that each darkens the bars
 * beside the column. Each overlay but the last is dismissed before the next one opens, so the
 * order of the steps matters. AssertCoversTheBars judges by the widget tree, not by pixels: it
 * looks for one suitable Box and has IsSeen and InClip follow that box's parents.
 */
namespace Zolt.Journeys;

/// <summary>In a window wider than the column, what darkens the game darkens the whole window.</summary>
public sealed class WideWindowTests
{
    [Fact]
    public void TutorialOverlaysAdvertsAndWhatThePhoneShowsDimTheBarsAsWellAsTheColumn()
    {
        using var game = new GamePilot(new PilotOptions { Size = new(1600, 900), Config = { ["DebugSession"] = true } });
        game.LoadWithOnboardingDone(2);
        game.WaitFor<State_Frontend>();
        foreach (var step in (string[])[OnboardingManager.MainStepVictoryPoint, OnboardingManager.MainStepMap])
        {
            OnboardingHelpers.HandleOnboardingScreenModifications(GameServices.Onboarding.Get(step));
            game.WaitFor<State_TutorialInfoDump>();
            game.Run(3);
            AssertCoversTheBars(game.All<Panel_TutorialInfoDump>().Single(), step);
            game.Tap("Continue");
            // Single, used above, throws if two panels are present, so the first step's panel has
            // to be gone before the second step opens its own.
            game.WaitToLeave<State_TutorialInfoDump>();
        }

        OnboardingHelpers.HandleOnboardingScreenModifications(new OnboardingManager.OnboardingData("sample").SetHighlightTarget("Play"));
        game.WaitFor<State_DabbyHand>();
        game.Run(1);
        AssertCoversTheBars(game.All<Panel_DabbyHand>().Single(), "the pointing hand");
        game.Tap("Play");
        game.WaitFor<State_GearSelection>();
        game.Tap("Back");
        game.WaitFor<State_Frontend>();

        // The task is kept and awaited only after Skip, because the overlay has to be inspected
        // while the advert is still up.
        var advert = GameServices.Advertising.ShowRewardedVideoAsync("Item_Store");
        game.Run(1);
        AssertCoversTheBars(game.All<AdvertOverlay>().Single(), "the advert");
        game.Tap("Skip");
        game.Await(advert);

        game.Press(DesktopDebugConsole.ToggleKey);
        game.Run(0.5);
        AssertCoversTheBars(game.All<ConsoleOverlay>().Single(), "the debug console");
        game.Tap("Close");

        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        // The button's name holds the section and the product's position, so the position is
        // looked up by id. An id that is not on sale gives -1, a name that no position has.
        game.Tap($"{ShopSections.Gems} {ShopSections.ProductsOf(ShopSections.Gems).FindIndex(product => product.Id == "gems_stack")}");
        game.Tap("Purchase");
        game.Run(1);
        AssertCoversTheBars(game.All<PurchaseSheet>().Single(), "the purchase sheet");
    }

    /// <summary>A dark shape as large as the canvas, unclipped, that is repeated across the bars, or a cover of the bars.</summary>
    private static void AssertCoversTheBars(Widget overlay, string what)
    {
        var canvas = Canvas.Live[0].Bounds;
        Assert.True(overlay.FindAll<Box>().Any(box => (box.FillsBars || box is BarsCover) && IsSeen(box) && box.Color.A >= 0.5f
            && box.Bounds.X <= canvas.X && box.Bounds.Max.X >= canvas.Max.X && !InClip(box)), $"{what} leaves the bars bright");
    }

    private static bool IsSeen(Widget widget)
    {
        // Each level is held to the limit by itself and the alphas are not multiplied: two nested
        // levels at 0.6 both pass.
        for (Widget? above = widget; above != null; above = above.Parent as Widget)
        {
            if (!above.Active || above.Alpha < 0.5f)
            {
                return false;
            }
        }

        return true;
    }

    private static bool InClip(Widget widget)
    {
        // Starts at the parent, since a widget's own ClipsChildren cuts its children and not
        // itself.
        for (var above = widget.Parent as Widget; above != null; above = above.Parent as Widget)
        {
            if (above.ClipsChildren)
            {
                return true;
            }
        }

        return false;
    }
}
