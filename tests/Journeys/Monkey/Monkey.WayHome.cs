namespace Zolt.Journeys;

// From anywhere, the back key and the buttons on screen lead home within a few dozen presses.
public sealed partial class Monkey
{
    private const int MostStepsHome = 120;

    /// <summary>Words on the buttons that lead away from a screen. Other buttons are pressed now and then too.</summary>
    private static readonly string[] s_WayOut = ["close", "back", "save", "continue", "ok", "now", "no", "skip", "home", "exit", "play"];

    private bool IsHome => m_Game.StatePath == "State_MainMenu/State_Frontend";

    /// <summary>A boot that fails, as one does while the connection is down, ends with a message: the way on is to relaunch.</summary>
    private bool HasBootFailed => !m_Game.IsIn<State_MainMenu>() && m_Game.Sees("Something has gone wrong");

    private void FindWayHome()
    {
        for (var step = 0; !IsHome; step++)
        {
            if (step == MostStepsHome)
            {
                throw m_Game.Failure($"No way home after {MostStepsHome} presses.");
            }

            Make(HasBootFailed ? Restart : step % 3 == 0 ? m_Game.Escape : TapWayOut);
            m_Game.Run(0.5);
        }
    }

    private void TapWayOut()
    {
        var buttons = m_Game.Pressable();
        var exits = buttons.Where(button => s_WayOut.Intersect(Words(button.Button)).Any()).ToList();
        if (exits.Count > 0 && m_Random.Next(4) > 0)
        {
            var (button, point) = exits[m_Random.Next(exits.Count)];
            Remember($"tap {button} on the way home");
            m_Game.TapAt(point);
        }
        else
        {
            TapButton();
        }
    }

    private static IEnumerable<string> Words(Widget button) => button.FindAll<Label>()
        .Select(label => label.PlainText)
        .Prepend(button.Name)
        .SelectMany(text => text.ToLowerInvariant().Split([' ', '\n', '_', '!', '.']));
}
