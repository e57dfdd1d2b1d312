namespace Zolt.Pack;

/// <summary>Renders every effect (mono) and every music loop (stereo) to a WAV file named after its clip.</summary>
public static class SoundPack
{
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Effect[] effects = [.. InterfaceSounds.All, .. RewardSounds.All, .. RaceSounds.All, .. SmashSounds.All];
        Parallel.ForEach(Songs.All, song => WaveFile.Write(Path.Combine(folder, song.Name + ".wav"), song.Compose().Render()));
        Parallel.ForEach(effects, effect => WaveFile.Write(Path.Combine(folder, effect.Name + ".wav"), effect.Render()));
    }
}
