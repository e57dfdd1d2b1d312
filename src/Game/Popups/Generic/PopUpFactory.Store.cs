/*
 * Builds the pop-ups that send the player to the store page or the share sheet, and holds the
 * handlers behind their buttons. UpdateNeeded and ShareSheet only return a state, which does
 * nothing until a caller pushes it. The update button opens a page in the browser. The share
 * button hands an invitation to the platform's share service, whose answer arrives later in
 * OnShareAnswered, which reports it and pops the pop-up.
 */
namespace Zolt.Game;

// The pop-ups that lead out of the game, to the store or to the share sheet.
public static partial class PopUpFactory
{
    /// <summary>Nothing closes it, except the skip button of a debug session.</summary>
    public static State_PopUp UpdateNeeded()
    {
        List<ButtonData> buttons = [ButtonFactory.ButtonWithText("Update", OpenStorePage, ButtonSprite.blue)];
        if (DebugSession.IsOn)
        {
            buttons.Add(ButtonFactory.ButtonWithText("DevSkip", ClosePopUp, ButtonSprite.blue));
        }

        const string Body = "please head to the store in order to get the latest version of IRVO - Zolt";
        return InfoAction("New Update Required", Body, buttons, showClose: false);
    }

    public static State_PopUp ShareSheet()
    {
        // The two dots have zero alpha: they take up width unseen, as a counterweight to the two
        // leading spaces.
        var share = ButtonFactory.ButtonWithText("  Share<color=#00000000>..</color>", OpenShareSheet, ButtonSprite.yellow);
        const string Body = "IRVO Zolt is better with friends!\nInvite your friends to play!";
        return InfoAction("Tell your friends!", Body, share, showClose: true);
    }

    /// <summary>
    /// Pops by type name, because these static handlers hold no reference to the pop-up that was
    /// pushed.
    /// </summary>
    private static void ClosePopUp() => GameServices.GameStateManager.Pop(nameof(State_PopUp));

    private static void OpenStorePage()
    {
        // Throws before a link is read, so the choice below may take every store but Apple for
        // Google Play.
        if (DeviceInfo.Store is not (DeviceStore.GooglePlay or DeviceStore.Apple))
        {
            DebugLog.Error("force_update", "invalid store");
            throw new InvalidOperationException("invalid store");
        }

        var links = ProductLinks.Current;
        Browser.Open(DeviceInfo.Store == DeviceStore.Apple ? links.AppStorePage : links.GooglePlayPage);
    }

    private static void OpenShareSheet()
    {
        const string Text = "I'm loving IRVO Zolt! Come play this new mobile game with me.";
        var invitation = new ShareContent("New Mobile Game: IRVO Zolt", Text, ProductLinks.Current.Share);
        PlatformServices.Share.Share(invitation, OnShareAnswered);
    }

    private static void OnShareAnswered(ShareResult result, string? shareTarget)
    {
        // A share with the target "Mail" gives "Shared using Mail", and one with a null or empty
        // target gives "shared from unknown Source". An unlisted result is still sent, with an
        // empty status.
        var status = result switch
        {
            ShareResult.Unknown => "Share Status Unknown",
            ShareResult.Shared => string.IsNullOrEmpty(shareTarget) ? "shared from unknown Source" : "Shared using " + shareTarget,
            ShareResult.NotShared => "Not Shared",
            _ => "",
        };
        GameServices.Analytics.CustomEvent("sharesheet_sharestatus", "status", status);
        // Runs for every result, so the pop-up goes away even when the player did not share.
        ClosePopUp();
    }
}
