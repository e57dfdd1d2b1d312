/*
 * Launches icons one after another from a start to an end point. Create looks up a template by
 * name and starts Spawn, which lists each new particle and hands it OnParticleFinished. That
 * method removes and destroys the particle, and runs the stored callback once the list is empty.
 */
using System.Collections;

namespace Zolt.Game;

/// <summary>An overlay on which handfuls of icons fly from one point of the canvas to another.</summary>
public sealed class Panel_Particles : Panel
{
    private static readonly Dictionary<string, Func<UIParticle>> s_Particles = new()
    {
        ["Victory"] = () => new UIParticle(Art.Get("icon_trophy"), size: 150)
        {
            EntryPositionVariation = 260,
            PathPositionVariation = 160,
            ExitPositionVariation = 20,
        },
    };

    private readonly List<UIParticle> m_Spawned = new(16);
    private Action? m_OnComplete;

    public override int Order => -20;

    /// <summary><paramref name="onComplete"/> runs when the last particle has landed, so never if none flew.</summary>
    public void Create(string particle, Vector3 startPos, Vector3 endPos, int count, float delay, Action? onComplete)
    {
        // The panel holds one callback, so a second call replaces the first one's. An unknown
        // particle name starts no routine.
        m_OnComplete = onComplete;
        if (s_Particles.TryGetValue(particle, out var template))
        {
            StartRoutine(Spawn(template, startPos, endPos, count, delay));
        }
    }

    public void OnParticleFinished(UIParticle particle)
    {
        m_Spawned.Remove(particle);
        particle.Destroy();
        // Empty means that the last one has landed only while a flight outlasts the delay between
        // two launches.
        if (m_Spawned.Count == 0)
        {
            m_OnComplete?.Invoke();
        }
    }

    private IEnumerator Spawn(Func<UIParticle> template, Vector3 startPos, Vector3 endPos, int count, float delay)
    {
        for (var i = 0; i < count; i++)
        {
            var particle = Add(template());
            m_Spawned.Add(particle);
            particle.Enter(startPos, endPos, OnParticleFinished);
            yield return Wait.Seconds(delay);
        }
    }
}
