/*
 * Keeps the running sequences and the delayed calls, which Runtime.Step works through after the
 * components' updates, with a second pass of Resume once the frame is drawn. Stopping and
 * cancelling only mark an entry, and each pass sweeps out the marked ones at its end, so indexes
 * hold while game code runs inside a loop.
 */
namespace Pelmarino.Engine;

/// <summary>Resumes a game's sequences and makes its delayed calls.</summary>
sealed class Scheduler
{
    readonly List<Sequence> sequences = [];
    readonly List<(Component Owner, double Due, Action? Action)> calls = [];

    static FrameTime Time => Runtime.Current.Time;

    public Sequence Start(Component owner, Steps steps, string call)
    {
        var sequence = new Sequence(owner, steps, call);
        if (!owner.Entity.IsActiveInTree)
        {
            Log.Warning($"Scheduler::Start: {call} can't run on the inactive {owner.Entity.Path}.");
            sequence.Stop();
            return sequence;
        }
        sequences.Add(sequence);
        // Runs the first steps before Start returns, so a sequence that never waits is already
        // done when the caller gets it.
        sequence.Advance(Time);
        return sequence;
    }

    /// <param name="name">Null stops all of the owner's.</param>
    public void Stop(Component owner, string? name)
    {
        foreach (Sequence sequence in sequences)
            if (sequence.Owner == owner && (name is null || sequence.IsCalled(name)))
                sequence.Stop();
    }

    public void Resume(bool atFrameEnd)
    {
        // One that is resumed by the end of another must not step again in the same pass.
        int count = sequences.Count;
        Span<bool> resumed = stackalloc bool[count];
        // Sequences that start during the pass are appended beyond count, so this pass leaves them
        // alone.
        for (int i = 0; i < count; i++)
            if (!resumed[i] && sequences[i].IsDue(atFrameEnd, Time))
                Advance(sequences[i], resumed);
        sequences.RemoveAll(static sequence => sequence.IsDone);
    }

    public void CallLater(Component owner, float seconds, Action action) =>
        calls.Add((owner, Time.Game + seconds, action));

    public void CancelCalls(Component owner)
    {
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Owner == owner)
                calls[i] = calls[i] with { Action = null };
    }

    public void RunDelayedCalls()
    {
        // The count is taken beforehand, so a call that an action adds, even with zero seconds,
        // waits for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
            if (calls[i] is ({ IsDestroyed: false } owner, var due, { } action) && due <= Time.Game)
            {
                // Cleared first, so that the sweep below drops it even when the action fails.
                calls[i] = calls[i] with { Action = null };
                Runtime.Current.Guard(action, owner.Entity);
            }
        calls.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
    }

    // Whoever waits for a sequence goes on in the same moment that it ends.
    void Advance(Sequence sequence, Span<bool> resumed)
    {
        sequence.Advance(Time);
        if (!sequence.IsDone)
            return;
        for (int i = 0; i < resumed.Length; i++)
            if (sequences[i].Awaits(sequence))
            {
                // If the ended sequence is at 0 and its waiter at 2, this keeps the loop in Resume
                // from stepping the waiter again.
                resumed[i] = true;
                Advance(sequences[i], resumed);
            }
    }
}
