/*
 * Turns a few arguments into a PopUpData and wraps it in a State_PopUp. Text pop-ups go through
 * InfoData and picture pop-ups through ImagePopUp, and both start from Data, which sets what the
 * two kinds share. The single-button overloads wrap their button in a list and call the list
 * versions. Nothing is shown here: State_PopUp reads the data when it is entered.
 */
namespace Zolt.Game;

/// <summary>Makes the standard pop-ups. The caller pushes them, usually on the root machine with Pause.</summary>
public static partial class PopUpFactory
{
    /// <summary>
    /// The null button list makes State_PopUp skip spawning buttons altogether.
    /// </summary>
    public static State_PopUp Info(string title, string body, bool showClose) => new(InfoData(title, body, null, showClose));

    public static State_PopUp InfoAction(string title, string body, List<ButtonData> buttons, bool showClose) =>
        new(InfoData(title, body, buttons, showClose));

    public static State_PopUp InfoAction(string title, string body, ButtonData button, bool showClose) =>
        InfoAction(title, body, [button], showClose);

    /// <summary>
    /// State_PopUp prefers this action to a deep link, and pops the pop-up after running it.
    /// </summary>
    public static State_PopUp Image(string title, string imageUri, Action? imageAction, bool showClose) =>
        ImagePopUp(title, imageUri, showClose, data => data.SetImageAction(imageAction));

    public static State_PopUp ImageDeepLink(string title, string imageUri, string deepLink, bool showClose) =>
        ImagePopUp(title, imageUri, showClose, data => data.SetDeeplink(deepLink));

    public static State_PopUp ImageButton(string title, string imageUri, List<ButtonData> buttons, bool showClose) =>
        ImagePopUp(title, imageUri, showClose, data => data.SetPopButtons(buttons));

    public static State_PopUp ImageButton(string title, string imageUri, ButtonData button, bool showClose) =>
        ImageButton(title, imageUri, [button], showClose);

    /// <summary>
    /// The close button is off, so the panel offers the confirm button as its answer.
    /// </summary>
    public static State_PopUp Confirm(string title, string body, Action? OnConfirm, string confirmText) =>
        InfoAction(title, body, ButtonFactory.ButtonWithText(confirmText, OnConfirm, ButtonSprite.blue), showClose: false);

    public static State_PopUp AgreeDisagree(string title, string body, Action? OnAgree, Action? OnDisagree, string agree, string disagree)
    {
        var yes = ButtonFactory.ButtonWithText(agree, OnAgree, ButtonSprite.green);
        var no = ButtonFactory.ButtonWithText(disagree, OnDisagree, ButtonSprite.red);
        // The list puts the agree button ahead of the disagree button.
        return InfoAction(title, body, [yes, no], showClose: false);
    }

    private static PopUpData InfoData(string title, string body, List<ButtonData>? buttons, bool showClose)
    {
        var data = Data(PopType.Info, title, showClose);
        data.SetContent(body);
        data.SetPopButtons(buttons);
        return data;
    }

    /// <summary>
    /// The callback adds the one thing in which picture pop-ups differ: an action, a link or
    /// buttons. It runs before the state is created, so the state starts with finished data.
    /// </summary>
    private static State_PopUp ImagePopUp(string title, string imageUri, bool showClose, Action<PopUpData> complete)
    {
        var data = Data(PopType.Image, title, showClose);
        data.SetImageURI(imageUri);
        complete(data);
        return new State_PopUp(data);
    }

    /// <summary>
    /// The type must be set, because State_PopUp throws on entry when the panel can spawn no block
    /// for it.
    /// </summary>
    private static PopUpData Data(PopType type, string title, bool showClose)
    {
        var data = new PopUpData();
        data.SetType(type);
        data.SetTitle(title);
        data.SetCloseVisable(showClose);
        return data;
    }
}
