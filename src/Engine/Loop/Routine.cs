/*
 * Steps iterators at most once a frame on behalf of an owner. Start takes the first step at once
 * and adds the routine to a shared list; UpdateAll later steps those that are no longer waiting.
 * Stopping only empties a routine's stack, and UpdateAll drops the empty ones after its loop.
 */
using System.Collections;

namespace Zolt.Engine;

/// <summary>
/// An iterator stepped by the frame. It may yield null (wait a frame), another iterator (run it here),
/// or a <see cref="Routine"/> or <see cref="Task"/> (wait until that has ended, however it ends).
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_Running = [];

    private readonly SceneObject m_Owner;
    private readonly Stack<IEnumerator> m_Stack = new();
    private object? m_Awaited;
    private int m_SteppedFrame;

    static Routine() => ProcessState.OnReset(s_Running.Clear);

    private Routine(SceneObject owner, IEnumerator steps)
    {
        m_Owner = owner;
        m_Stack.Push(steps);
    }

    public bool IsRunning => m_Stack.Count > 0;

    private bool IsWaiting => m_Awaited is Task { IsCompleted: false } or Routine { IsRunning: true };

    public void Stop() => m_Stack.Clear();

    internal static Routine Start(SceneObject owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        s_Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(SceneObject owner)
    {
        foreach (var routine in s_Running)
        {
            if (routine.m_Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void UpdateAll()
    {
        for (var i = 0; i < s_Running.Count; i++)
        {
            // A routine started in this frame has already stepped, so it is passed over until the
            // next, even when it was added while this loop runs.
            if (s_Running[i] is { IsWaiting: false } routine && routine.m_SteppedFrame != Time.FrameCount)
            {
                routine.Step();
            }
        }

        s_Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step()
    {
        m_SteppedFrame = Time.FrameCount;
        try
        {
            while (!m_Owner.IsDestroyed && m_Stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // MoveNext may have stopped this very routine and emptied the stack, hence
                    // TryPop here and the IsRunning test below.
                    m_Stack.TryPop(out _);
                }
                else if (IsRunning && steps.Current is IEnumerator nested)
                {
                    // The loop goes on, so the nested iterator takes its first step in this same
                    // frame.
                    m_Stack.Push(nested);
                }
                else
                {
                    m_Awaited = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps ran out, threw, or lost their owner; an exception drops the outer
        // iterators too.
        Stop();
    }
}
