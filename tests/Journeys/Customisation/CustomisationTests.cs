/*
 * Plays the customisation screens through GamePilot, tapping controls by name and then comparing
 * what is shown with what Mainline.Character holds. Tests that need a late or failing reply use
 * FaultyBackend, where a Replaced entry answers a backend call and Calls records what was sent. A
 * skin is sent as soon as Equip is tapped. Emoji swaps are gathered instead and sent as one set on
 * leaving the hub, the screen behind Customise, so those tests tap Home and run on before they
 * look at the result.
 */
namespace Zolt.Journeys;

public sealed class CustomisationTests
{
    [Fact]
    public void ASkinAndAnEmojiSurviveARestartAndAppearInARace()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Grant("skin", "pirate_toro");
        game.Tap("Customise");
        Assert.Same(Mainline.Character.SkinPresentationAsset()?.Icon, SkinButtonIcon(game));
        game.Tap("Change Skin");
        game.Tap("pirate_toro");
        game.Tap("Equip");
        // The hub's button is read only once the skin screen is gone, because the equip takes its
        // own time to finish.
        game.WaitToLeave<State_CustomisationSkins>();
        Assert.Same(ResourceLibrary.GetSkin("pirate_toro")?.Icon, SkinButtonIcon(game));
        SwapEmoji(game, slot: 1, "neutral_blank");
        game.Tap("Home");
        // Leaving the hub sent the emoji set; this second lets the save finish before the restart
        // ends the running game.
        game.Run(1);

        game.Restart();
        game.EnterRace();
        Assert.Equal("pirate_toro", game.WaitForStart().Player().Data.SkinAsset().Id);
        game.Tap("Emojis");
        game.Tap("neutral_blank");
        // The button just tapped bears the same name and is a Cell_Emoji too, so buttons are
        // excluded to find the bubble itself.
        Assert.Contains(game.All<Cell_Emoji>(), bubble => bubble is { Name: "neutral_blank" } and not Cell_EmojiButton);
    }

    /// <summary>
    /// Three of the 14 skins are owned: the two granted here and classic_ovri, which the character
    /// already wears.
    /// </summary>
    [Fact]
    public void SkinsAreGroupedAndOnlyOwnedOnesCanBeEquipped()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        foreach (var skin in new[] { "pirate_toro", "yellow_toro" })
        {
            game.Grant("skin", skin);
            GameServices.PipTracker.AddItem(skin, "skin");
        }

        game.Tap("Customise");
        game.Tap("Change Skin");
        game.WaitToSee("3/14 Collected");
        Assert.True(game.Sees("Owned 3/14") && game.Sees("Unowned 11/14") && game.Sees("Classic Ovri") && game.Sees("Equip"));
        Assert.Equal(["classic_ovri", "yellow_toro", "pirate_toro", "aqua_ovri", "blue_toro"], Listed().Take(5));

        game.Tap("lava_toro");
        Assert.True(game.Sees("Lava Toro") && !game.Sees("Equip"));

        game.Tap("Filter");
        // The other grouping mixes owned and unowned skins: pirate_toro moves from third place to
        // ninth, behind chef_ovri and cowboy_toro, which are not owned.
        Assert.Equal(["classic_ovri", "yellow_toro", "aqua_ovri"], Listed().Take(3));
        Assert.Equal(["chef_ovri", "cowboy_toro", "pirate_toro", "ninja_ovri"], Listed().Skip(6).Take(4));

        game.Tap("pirate_toro");
        Assert.True(game.Sees("Equip"));
        // Two pips were added, and only pirate_toro has been tapped since, so the one for
        // yellow_toro is left.
        Assert.Equal(1, GameServices.PipTracker.CheckType("skin"));

        game.Tap("Back");
        Assert.Equal("classic_ovri", Mainline.Character.SkinID);

        IEnumerable<string> Listed() => game.All<Panel_CustomisationSkins>().Single().FindAll<Cell_Skin>().Select(cell => cell.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedEquipIsReportedAlsoWhenTheScreenWasLeftMeanwhile(bool leaves)
    {
        var backend = FaultyBackend.Create();
        var request = new TaskCompletionSource();
        // The request stays open until the test settles it, which leaves room to change screens
        // between the tap and the failure.
        backend.Replaced[nameof(IGameBackend.EquipSkinAsync)] = () => request.Task;
        using var game = new GamePilot(backend.Options);
        var menu = game.ReachMainMenu();
        game.Tap("Customise");
        game.Tap("Change Skin");
        game.Tap("Equip");
        if (leaves)
        {
            menu.ChangeScreen(State_MainMenu.eCurrentScreen.Home);
            menu.OnPlayPressed();
        }

        request.SetException(new IOException("no reply"));
        game.WaitToSee("[1]");
        game.Tap("Close");

        game.Tap(leaves ? "Back" : "Change Skin");
    }

    /// <summary>
    /// Slots are replaced by position, not by emoji. The set starts with happy_smile in slot 0, so
    /// putting happy_smile in slot 2 as well makes a duplicate; swapping slot 2 again to
    /// neutral_blank must leave slot 0 as it was.
    /// </summary>
    [Fact]
    public void TheEmojiSetIsSentOnceOnLeavingAndEachSlotIsItsOwn()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        game.Tap("Customise");
        game.Tap("sad_tear");
        game.Tap("snarky_shades");
        Assert.False(game.Sees("Equip"));
        game.WaitUntil(() => Bubbles().SequenceEqual(["snarky_shades"]));
        game.Tap("Back");
        Assert.Empty(Bubbles());
        game.Tap("Home");

        game.Tap("Customise");
        SwapEmoji(game, slot: 2, "happy_smile");
        SwapEmoji(game, slot: 2, "neutral_blank");
        game.Tap("Home");
        game.Run(1);

        // The first visit only previewed an emoji and sent nothing; the two swaps of the second
        // visit go out as one call.
        Assert.Single(backend.Calls, call => call.Name == nameof(IGameBackend.EquipEmojiSetAsync));
        Assert.Equal(["happy_smile", "laughing_grin", "neutral_blank"], Mainline.Character.EmojiIds.Take(3));

        IEnumerable<string> Bubbles() => game.All<Cell_Emoji>().Where(cell => cell is not Cell_EmojiButton).Select(cell => cell.Name);
    }

    public enum SaveEnds
    {
        RefusedAway,
        RefusedBackOnTheHub,
        SavedBackOnTheHub,
    }

    [Theory]
    [InlineData(SaveEnds.RefusedAway)]
    [InlineData(SaveEnds.RefusedBackOnTheHub)]
    [InlineData(SaveEnds.SavedBackOnTheHub)]
    public void TheEmojiSetSentOnLeavingIsReportedWhenRefusedAndTheHubShowsWhatTheServerHolds(SaveEnds ends)
    {
        var backend = FaultyBackend.Create();
        var answer = new TaskCompletionSource();
        // The arguments come from the newest recorded call, so this relies on a call being
        // recorded before its replacement runs.
        backend.Replaced[nameof(IGameBackend.EquipEmojiSetAsync)] = () => SaveLater(backend.Calls[^1].Arguments);
        using var game = new GamePilot(backend.Options);
        game.ReachMainMenu();
        var before = Mainline.Character.EmojiIds.ToList();
        game.Tap("Customise");
        SwapEmoji(game, slot: 2, "happy_smile");
        game.Tap("Home");
        game.Run(1);
        if (ends != SaveEnds.RefusedAway)
        {
            game.Tap("Customise");
            game.Run(1);
        }

        answer.SetResult();
        game.Run(1);
        if (ends == SaveEnds.SavedBackOnTheHub)
        {
            Assert.False(game.Sees("[1]"));
            Assert.Equal("happy_smile", Mainline.Character.EmojiIds[2]);
        }
        else
        {
            game.WaitToSee("[1]");
            game.Tap("Close");
            game.Tap("Customise");
            Assert.Equal(before, Mainline.Character.EmojiIds);
        }

        game.Run(1);
        Assert.Equal(Mainline.Character.EmojiIds, game.All<Panel_Customisation>().Single().EmojiCells.Take(before.Count).Select(cell => cell.Name));

        // Holds the save until the test completes the answer, then either passes it on to the
        // offline backend, so that it really is stored, or fails it.
        async Task SaveLater(object?[] arguments)
        {
            await answer.Task;
            if (ends == SaveEnds.SavedBackOnTheHub)
            {
                await backend.Offline.EquipEmojiSetAsync((string)arguments[0]!, (IEnumerable<string>)arguments[1]!);
                return;
            }

            throw new InvalidOperationException("emoji is not owned");
        }
    }

    /// <summary>
    /// The emoji in slot 2 loses its definition, yet its cell can still be opened and left. Saving
    /// a change to slot 0 must then send sad_tear along in its old place, neither dropping it nor
    /// moving laughing_grin up.
    /// </summary>
    [Fact]
    public void AnUnknownEmojiKeepsItsSlot()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        GameServices.GameBackend.GameConfiguration().EmojiDefintions.RemoveAll(emoji => emoji.Id == "sad_tear");
        game.Tap("Customise");
        game.Tap("sad_tear");
        game.Run(5);
        game.Tap("Back");

        SwapEmoji(game, slot: 0, "neutral_blank");
        game.Tap("Home");
        game.Run(1);

        Assert.Equal(["neutral_blank", "laughing_grin", "sad_tear"], Mainline.Character.EmojiIds.Take(3));
    }

    [Fact]
    public void TheSettingsOpenedOverACollectionLeadBackToTheHub()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Tap("Customise");
        game.Tap("Change Skin");
        game.Tap("Settings");
        game.Tap("Save");

        Assert.False(game.IsIn<State_CustomisationSkins>());
        game.Tap("Change Skin");
        game.Tap("Back");
    }

    /// <summary>
    /// Must start on the hub, with one Panel_Customisation open; the slot counts from zero. Nothing
    /// is sent yet, so several swaps can follow one another before Home is tapped.
    /// </summary>
    private static void SwapEmoji(GamePilot game, int slot, string emoji)
    {
        game.Tap(game.All<Panel_Customisation>().Single().EmojiCells[slot]);
        game.Tap(emoji);
        game.Tap("Equip");
    }

    private static Sprite? SkinButtonIcon(GamePilot game) =>
        game.All<KitButton>().Single(button => button.Name == "Change Skin").IconImage.Sprite;
}
