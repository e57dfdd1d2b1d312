namespace Zolt.Journeys;

// What the monkey's hands do. Points are canvas units, the origin at the centre and y up.
public sealed partial class Monkey
{
    private void TapButton()
    {
        var buttons = m_Game.Pressable();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }

        var (button, point) = buttons[m_Random.Next(buttons.Count)];
        Remember($"tap {button}");
        m_Game.TapAt(point);
        m_Game.Step(m_Random.Next(1, 30));
    }

    /// <summary>Presses a button twice before the game has had time to answer the first.</summary>
    private void DoubleTap()
    {
        if (m_Game.Pressable() is [_, ..] buttons)
        {
            var (button, point) = buttons[m_Random.Next(buttons.Count)];
            Remember($"double tap {button}");
            m_Game.TapAt(point);
            m_Game.TapAt(point);
        }
    }

    private void TapAnywhere()
    {
        m_Game.TapAt(AnyPoint());
        m_Game.Step(m_Random.Next(1, 30));
    }

    private void Drag()
    {
        m_Game.Drag(AnyPoint(), AnyPoint(), m_Random.NextDouble() * 0.5);
        m_Game.Step(m_Random.Next(1, 30));
    }

    private void Wait() => m_Game.Run(m_Random.NextDouble() * 5);

    /// <summary>Leaves the game for another app and comes back, as a phone's home button does.</summary>
    private void SwitchAway()
    {
        m_Game.LoseFocus();
        m_Game.Run(m_Random.NextDouble() * 2);
        m_Game.RegainFocus();
    }

    private void SkipTime()
    {
        var minutes = m_Random.Next(3) switch
        {
            0 => m_Random.Next(1, 60),
            1 => m_Random.Next(1, 24) * 60,
            _ => m_Random.Next(1, 4) * 24 * 60,
        };
        Remember($"skip {minutes} minutes");
        m_Game.Skip(minutes: minutes);
    }

    /// <summary>Quits or kills the game, and launches it again, with its connection back.</summary>
    private void Restart()
    {
        m_Faults.Mend();
        if (m_Random.Next(2) == 0)
        {
            m_Game.Kill();
        }

        m_Game.Restart();
    }

    /// <summary>Breaks or mends the connection, once the game has booted: a failed boot ends with its message.</summary>
    private void ToggleFault()
    {
        if (!m_Game.IsIn<State_MainMenu>() && !m_Faults.Failing.Any())
        {
            return;
        }

        if (m_Faults.Failing.Any() && m_Random.Next(2) == 0)
        {
            m_Faults.Mend();
            return;
        }

        m_Faults.Break(m_Random);
        Remember($"failing {string.Join(", ", m_Faults.Failing)}");
    }

    private Vector2 AnyPoint()
    {
        var size = Screen.CanvasSize;
        return new Vector2((m_Random.NextSingle() - 0.5f) * size.X, (m_Random.NextSingle() - 0.5f) * size.Y);
    }
}
