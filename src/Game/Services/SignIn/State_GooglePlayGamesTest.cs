using System.Globalization;

namespace Zolt.Game;

/// <summary>A developer's screen: signs in with Google Play Games, then to the game server whose address is typed in.</summary>
public sealed class State_GooglePlayGamesTest : State_UIWithStateMachine<Panel_GooglePlayGamesTest>, Nakama.ILogger
{
    public const string DebugChannel = "heroiclabs.googleplaygames.test";

    private const string InfoColour = "#DDDDDD";
    private const string WarnColour = "#DD6600";
    private const string ErrorColour = "#DD0000";

    private readonly SynchronizationContext m_Frame = App.FrameContext;
    private IAuthenticationDataProvider? m_GooglePlayGamesAuthenication;
    private string? m_Code;

    public void Login() => LoginAsync().Forget();

    public void DebugFormat(string format, params object[] args) => Append(InfoColour, format, args);

    public void InfoFormat(string format, params object[] args) => Append(InfoColour, format, args);

    public void WarnFormat(string format, params object[] args) => Append(WarnColour, format, args);

    public void ErrorFormat(string format, params object[] args) => Append(ErrorColour, format, args);

    protected override void OnEnter()
    {
        base.OnEnter();
        m_GooglePlayGamesAuthenication = GameServiceRegistry.TryGet<GooglePlayGamesWrapperService>(out var wrapper) ? wrapper : null;
        m_Panel.SetCallbacks(Login);
    }

    private async Task LoginAsync()
    {
        try
        {
            var settings = m_Panel.NakamaConnectionSettings;
            var client = new Nakama.Client(settings.Scheme, settings.Host, settings.Port, settings.ServerKey) { Logger = this };
            var provider = m_GooglePlayGamesAuthenication ?? throw new InvalidOperationException("Google Play Games is not registered.");
            var data = await provider.RequestAuthenticationData() ?? throw new InvalidOperationException("Google Play Games gave no code.");
            m_Code = data.Token;
            InfoFormat("Google Play Games code received");
            // Counted, so that a host with a clock of its own waits for the server's answer as a player does.
            await BackgroundWork.Track(client.AuthenticateGoogleAsync(data.Token, username: null, create: true));
            InfoFormat("nakama AuthenticateGoogleAsync was successful");
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            ErrorFormat("exception occurred during login: {0}", exception.Message);
        }
    }

    // The client logs from threads of its own, and its lines quote the request, code and all.
    private void Append(string colour, string format, object[] args)
    {
        var line = $"<color={colour}>{string.Format(CultureInfo.InvariantCulture, format, args)}</color>";
        m_Frame.Post(_ => m_Panel.LogOutputAppend(m_Code == null ? line : line.Replace(m_Code, "***")), null);
    }
}
