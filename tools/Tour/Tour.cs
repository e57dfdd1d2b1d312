namespace Zolt.Tours;

/// <summary>Plays chapters in a window and keeps the pictures that they take.</summary>
public sealed class Tour(string folder, WindowSize size)
{
    /// <summary>Long enough for a screen's entrance to have played.</summary>
    private const double SettleSeconds = 1;

    private readonly List<string> m_Pictures = [];
    private readonly List<string> m_HardEdges = [];
    private GamePilot? m_Game;

    /// <summary>The files written so far, in order.</summary>
    public IReadOnlyList<string> Pictures => m_Pictures;

    /// <summary>Each straight cut found in a picture of a wide window, with the picture's name.</summary>
    public IReadOnlyList<string> HardEdges => m_HardEdges;

    private GamePilot Game => m_Game ?? throw new InvalidOperationException("No chapter is being played.");

    /// <summary>Waits for a state, lets it settle and saves "State_X.png", or "State_X-variant.png".</summary>
    public void Shoot<TState>(string? variant = null, double settle = SettleSeconds) where TState : State
    {
        Game.WaitFor<TState>();
        Shoot(variant == null ? typeof(TState).Name : $"{typeof(TState).Name}-{variant}", settle);
    }

    /// <summary>Saves a picture of something that is not a state, such as a toast.</summary>
    public void Shoot(string name, double settle = SettleSeconds)
    {
        Game.Run(settle);
        var path = Path.Combine(folder, name + ".png");
        for (var number = 2; m_Pictures.Contains(path); number++)
        {
            path = Path.Combine(folder, $"{name}-{number}.png");
        }

        Game.Screenshot(path);
        m_Pictures.Add(path);
        Console.WriteLine(path);
        foreach (var cut in Pilot.HardEdges.Find(path))
        {
            m_HardEdges.Add($"{Path.GetFileName(path)}: a hard edge at {cut}");
            Console.Error.WriteLine(m_HardEdges[^1]);
        }
    }

    /// <summary>False when the chapter failed; the reason is printed, and the screen it stopped at is saved.</summary>
    internal bool Play(Chapter chapter)
    {
        try
        {
            using (m_Game = new GamePilot(chapter.Options with { Window = true, Size = size }))
            {
                PlayOrShootFailure(chapter);
            }

            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The chapter {chapter.Name} failed: {exception}");
            return false;
        }
    }

    private void PlayOrShootFailure(Chapter chapter)
    {
        try
        {
            chapter.Play(Game, this);
        }
        catch (PilotException)
        {
            Shoot($"FAILED-{chapter.Name}", settle: 0);
            throw;
        }
    }
}
