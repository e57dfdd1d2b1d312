namespace Zolt.Tours;

/// <summary>The settings, their links and what a link says without a browser, and the section for developers.</summary>
public sealed class SettingsChapter : Chapter
{
    public override int Order => 80;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        game.Grant("flag", "dev_account_flag");
        game.Tap("Settings");
        tour.Shoot<State_Settings>();
        game.ScrollTo("Credits");
        tour.Shoot<State_Settings>("links");
        game.Tap("Credits");
        tour.Shoot<State_PopUp>("credits");
        game.Tap("Close");
        game.Host.HasBrowser = false;
        game.Tap("Privacy Policy");
        tour.Shoot<State_PopUp>("no-browser");
        game.Tap("Close");
        game.Host.HasBrowser = true;
        game.Tap("Currency Symbol Test");
        game.ScrollTo("Try RateApp flow");
        tour.Shoot<State_Settings>("debug");
    }
}
