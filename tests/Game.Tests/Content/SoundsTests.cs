/*
 * Checks the built sound files by reading their samples. The tests share the list of effects and
 * the Samples helper, and look at loudness, silent ends and the seam of looping music.
 */
using System.Runtime.InteropServices;

namespace Zolt.Game.Tests;

public class SoundsTests
{
    private static readonly AudioClip[] s_Effects =
        [.. Sounds.Effects, .. Sounds.SmashWood, .. Sounds.SmashRock, .. Sounds.SmashGlass, .. Sounds.SmashEnergy];

    [Fact]
    public void EverySoundThatIsBuiltIsListedAndNeitherFaintNorClipped()
    {
        AudioClip[] clips = [.. s_Effects, .. Sounds.Music];
        // Comparing the sorted paths catches both a file that is not listed and a listed clip
        // without a file.
        Assert.Equal(Directory.GetFiles(System.IO.Path.Combine(Device.AssetsFolder, "audio")).Order(), clips.Select(clip => clip.FilePath).Order());
        Assert.All(clips, clip => Assert.InRange(Samples(clip).Max(Math.Abs), 0.15f, 0.9f));
    }

    [Fact]
    public void EffectsBeginAndEndInSilence() =>
        Assert.All(s_Effects.Select(Samples), samples => Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f));

    [Fact]
    public void MusicIsLongAndItsEndRunsIntoItsStart() => Assert.All(Sounds.Music, clip =>
    {
        var stereo = Samples(clip);
        Assert.InRange(clip.Seconds, 30, 90);
        // The last 2000 samples must still be audible, so a fade-out at the end fails.
        Assert.InRange(stereo[^2000..].Max(Math.Abs), 0.02f, 1);

        // The step over the seam is no larger than those that lead up to it.
        var largestStep = Enumerable.Range(stereo.Length - 400, 400).Max(i => Math.Abs(stereo[i] - stereo[i - 2]));
        // The channels alternate, so the first sample follows on from the second to last, and the
        // next line does the same for the other channel.
        Assert.InRange(Math.Abs(stereo[0] - stereo[^2]), 0, largestStep);
        Assert.InRange(Math.Abs(stereo[1] - stereo[^1]), 0, largestStep);
    });

    /// <summary>
    /// Skips the first 44 bytes and scales 16-bit samples to -1 to 1; 16384 becomes 0.5.
    /// </summary>
    private static float[] Samples(AudioClip clip) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(clip.FilePath).AsSpan(44)).ToArray().Select(sample => sample / 32768f)];
}
