namespace Zolt.Engine;

/// <summary>Plays one clip at a time on a voice of its own. A positional sound is heard from the main camera.</summary>
public sealed class AudioSource(AudioMixerGroup? group = null) : Node
{
    /// <summary>A positional sound is at its full volume within this distance, and halves each time it doubles.</summary>
    public const float FullVolumeDistance = 12;

    // The output runs behind the frame, so the end of a clip must not be cut off on the dot.
    private const float OutputDelay = 0.25f;

    private SoundCommand? m_Sent;
    private double m_EndTime;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Loop { get; init; }

    /// <summary>From 0, heard the same anywhere, to 1, heard from where the node is.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => m_Sent != null && Time.Real < m_EndTime;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsLive)
        {
            m_EndTime = Loop ? double.PositiveInfinity : Time.Real + Clip.Seconds;
            var (gain, pan) = Hear();
            Send(new SoundCommand(SoundAction.Play, InstanceId, Clip, Loop, gain, pan));
        }
    }

    public void Stop()
    {
        if (m_Sent is { } sent)
        {
            Send(sent with { Action = SoundAction.Stop });
        }
    }

    protected override void OnLateUpdate()
    {
        if (Time.Real > m_EndTime + OutputDelay)
        {
            Stop();
        }
        else if (m_Sent is { } sent && Hear() is var (gain, pan) && (gain, pan) != (sent.Gain, sent.Pan))
        {
            Send(sent with { Action = SoundAction.Adjust, Gain = gain, Pan = pan });
        }
    }

    protected override void OnDisabled() => Stop();

    private void Send(SoundCommand command)
    {
        m_Sent = command.Action == SoundAction.Stop ? null : command;
        App.Host.SendSound(command);
    }

    private (float Gain, float Pan) Hear()
    {
        var gain = Volume * (group?.Gain ?? 1);
        if (SpatialBlend <= 0 || Camera.Main is not { } listener)
        {
            return (gain, 0);
        }

        var offset = listener.Node.WorldToLocal(Position);
        var distance = Math.Max(offset.Length(), FullVolumeDistance);
        var falloff = Scalar.Lerp(1, FullVolumeDistance / distance, SpatialBlend);
        return (gain * falloff, Scalar.Lerp(0, offset.X / distance, SpatialBlend));
    }
}
