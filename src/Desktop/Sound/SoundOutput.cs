/*
 * Maps the engine's voice numbers to Raylib sounds. Send starts, adjusts or stops a voice: a
 * looping clip becomes a music stream that Update must keep filling, any other clip an alias of
 * samples loaded once per clip. A voice stays in its table until it is stopped, even when its
 * effect has played to the end, and Dispose stops whatever is left before it closes the device.
 */
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Carries out the engine's sound commands: loops are streamed, effects kept in memory. Silent without a device.</summary>
public sealed class SoundOutput : IDisposable
{
    // A stream holds two of these, which is enough to play on through the longest frame.
    private const int StreamBufferFrames = 16384;

    /// <summary>
    /// Owns the samples that the aliases in m_Effects play from, so an entry stays until Dispose.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> m_Loaded = [];
    private readonly Dictionary<int, Sound> m_Effects = [];
    private readonly Dictionary<int, Music> m_Loops = [];
    private readonly bool m_HasDevice;

    public SoundOutput()
    {
        // Has to come before the device is opened, since that is when the sound library starts to
        // complain.
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        // Applies only to streams loaded afterwards, so it is set before any loop can start.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        m_HasDevice = Raylib.IsAudioDeviceReady();
    }

    public void Send(SoundCommand command)
    {
        // Without a device nothing enters the tables, which leaves Update and Dispose nothing to
        // walk through.
        if (!m_HasDevice)
        {
            return;
        }

        switch (command.Action)
        {
            case SoundAction.Play when command.Loop:
                PlayLoop(command);
                break;
            case SoundAction.Play:
                PlayEffect(command);
                break;
            case SoundAction.Adjust:
                Adjust(command);
                break;
            case SoundAction.Stop:
                Stop(command.Voice);
                break;
        }
    }

    /// <summary>Keeps the streams fed. Call it every frame.</summary>
    public void Update()
    {
        foreach (var loop in m_Loops.Values)
        {
            Raylib.UpdateMusicStream(loop);
        }
    }

    public void Dispose()
    {
        // Stop removes entries from both tables, so the voices are copied first. Aliases share
        // their sound's samples and must go before the sounds below.
        foreach (var voice in m_Effects.Keys.Concat(m_Loops.Keys).ToArray())
        {
            Stop(voice);
        }

        foreach (var sound in m_Loaded.Values)
        {
            Raylib.UnloadSound(sound);
        }

        if (m_HasDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private void PlayLoop(SoundCommand command)
    {
        var loop = Raylib.LoadMusicStream(command.Clip.FilePath);
        // A file that cannot be streamed leaves the voice unrecorded, and later commands for it do
        // nothing.
        if (Raylib.IsMusicValid(loop))
        {
            m_Loops[command.Voice] = loop;
            Adjust(command);
            Raylib.PlayMusicStream(loop);
        }
    }

    // Each voice plays an alias, so that one clip can sound several times at once.
    private void PlayEffect(SoundCommand command)
    {
        if (!m_Loaded.TryGetValue(command.Clip, out var sound))
        {
            // A failed load is remembered too, so the file is not read again at each play.
            sound = m_Loaded[command.Clip] = Raylib.LoadSound(command.Clip.FilePath);
        }

        if (Raylib.IsSoundValid(sound))
        {
            m_Effects[command.Voice] = Raylib.LoadSoundAlias(sound);
            // Volume and pan are set before playback starts, so that the first samples are already
            // heard with them.
            Adjust(command);
            Raylib.PlaySound(m_Effects[command.Voice]);
        }
    }

    private void Adjust(SoundCommand command)
    {
        if (m_Effects.TryGetValue(command.Voice, out var effect))
        {
            Adjust(effect.Stream, command);
        }
        else if (m_Loops.TryGetValue(command.Voice, out var loop))
        {
            Adjust(loop.Stream, command);
        }
    }

    /// <summary>
    /// A pan of -1 gives (1 + 1) / 2 = 1, all left; 0 gives 0.5, the middle; 1 gives 0, all right.
    /// </summary>
    private static void Adjust(AudioStream stream, SoundCommand command)
    {
        Raylib.SetAudioStreamVolume(stream, command.Gain);

        // Raylib's pan is the share of the left speaker.
        Raylib.SetAudioStreamPan(stream, (1 - command.Pan) / 2);
    }

    /// <summary>
    /// Taking the voice out of its table as it is unloaded means a second stop, or one for an
    /// unknown voice, does nothing.
    /// </summary>
    private void Stop(int voice)
    {
        if (m_Effects.Remove(voice, out var effect))
        {
            Raylib.UnloadSoundAlias(effect);
        }
        else if (m_Loops.Remove(voice, out var loop))
        {
            Raylib.UnloadMusicStream(loop);
        }
    }
}
