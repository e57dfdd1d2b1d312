namespace Zolt.Engine;

/// <summary>Keeps what a host without speakers was told to play.</summary>
public sealed class SoundRecorder
{
    private readonly Dictionary<int, SoundCommand> m_Voices = [];

    /// <summary>The name of every clip that was started, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The latest command of each voice that has not been stopped.</summary>
    public IReadOnlyCollection<SoundCommand> Voices => m_Voices.Values;

    internal void Record(SoundCommand command)
    {
        m_Voices[command.Voice] = command;
        if (command.Action == SoundAction.Play)
        {
            Played.Add(command.Clip.Name);
        }
        else if (command.Action == SoundAction.Stop)
        {
            m_Voices.Remove(command.Voice);
        }
    }
}
