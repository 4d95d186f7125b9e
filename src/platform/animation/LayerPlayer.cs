namespace Hollowmere.Platform;

/// <summary>One layer of one animator: the state that it plays, and those that are still fading out under it.</summary>
sealed class LayerPlayer(Animator animator, AnimationSet set, int index, float[] parameters)
{
    const int MostPlays = 4;

    readonly Play[] plays = new Play[MostPlays];
    int count;
    int nextEvent;

    // Counts the states entered, which shows whether a callback has replaced the one being advanced.
    int entries;

    // The seconds that the last frame had left when a clip ended. Whatever plays next makes them up, or a clip
    // that is replayed back to back would be rounded up to whole frames.
    float spareTime;

    public float Weight { get; set; }

    public IndexedState State => Current.State;

    ref Play Current => ref plays[count - 1];

    public void Reset()
    {
        (count, spareTime, Weight) = (0, 0, set.Layers[index].Weight);
        Push(set.States[index][0], 0);
    }

    public void Enter(IndexedState state, float fadeSeconds)
    {
        Push(state, fadeSeconds);
        CallHook();
    }

    public void CallHook()
    {
        if (State.Definition.Hook is { } hook)
            ConsoleLog.Guard((hook, animator, index), static call => call.hook.OnStateEnter(call.animator, call.index));
    }

    public void Advance(float seconds, float speed)
    {
        var step = (seconds + spareTime) * speed;
        spareTime = 0;
        AdvanceFades(step);
        if (State.Lead is not { } clip)
            return;

        var length = State.Length(parameters);
        var phase = Current.Phase + step / length;
        if (!FireEvents(clip, phase))
            return;
        for (; clip.Loops && phase >= 1; phase--)
        {
            nextEvent = 0;
            if (!FireEvents(clip, phase - 1))
                return;
        }
        Current.Phase = Math.Min(phase, 1);
        if (phase < 1 || State.Definition.Next is not { } next)
            return;
        spareTime = speed > 0 ? Math.Min((phase - 1) * length / speed, seconds) : 0;
        Enter(set.Find(next, index), State.Definition.NextFade);
    }

    /// <summary>Lays this layer over the <paramref name="pose"/> of those below.</summary>
    public void MixInto(Span<PartPose> pose, Span<PartPose> scratch)
    {
        if (Weight <= 0 || (count == 1 && State.Lead is null))
            return;
        for (var i = 0; i < count; i++)
            plays[i].State.MixInto(scratch, pose, plays[i].Phase, i == 0 ? 1 : plays[i].Fade, parameters);
        for (var part = 0; part < pose.Length; part++)
            pose[part] = Weight < 1 ? PartPose.Mix(pose[part], scratch[part], Weight) : scratch[part];
    }

    void Push(IndexedState state, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            count = 0;
        else if (count == MostPlays)
            DropOldest(1);
        plays[count++] = new Play { State = state, FadeSeconds = fadeSeconds };
        nextEvent = 0;
        entries++;
    }

    void AdvanceFades(float step)
    {
        for (var i = 0; i < count - 1; i++)
        {
            if (plays[i].State.Lead is not { } clip)
                continue;
            var phase = plays[i].Phase + step / plays[i].State.Length(parameters);
            plays[i].Phase = clip.Loops ? phase % 1 : Math.Min(phase, 1);
        }
        for (var i = count - 1; i > 0; i--)
        {
            plays[i].Fade += step / plays[i].FadeSeconds;
            if (plays[i].Fade < 1)
                continue;
            DropOldest(i);
            return;
        }
    }

    /// <summary>Returns false when a receiver has replaced the state.</summary>
    bool FireEvents(Clip clip, float phase)
    {
        var entry = entries;
        while (entry == entries && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time / clip.Length <= phase)
        {
            var (time, name) = clip.Events[nextEvent++];
            Current.Phase = time / clip.Length;
            animator.Deliver(name);
        }
        return entry == entries;
    }

    void DropOldest(int number)
    {
        count -= number;
        Array.Copy(plays, number, plays, 0, count);
    }

    /// <summary>One run of a state. The phase goes from 0 to 1 over the clip, the fade over the cross-fade into it.</summary>
    struct Play
    {
        public IndexedState State;
        public float Phase;
        public float Fade;
        public float FadeSeconds;
    }
}
