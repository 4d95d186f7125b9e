namespace Hollowmere.Content;

/// <summary>The reverberation of a small, soft room: four echoes that feed one another and lose their treble.</summary>
sealed class Room
{
    const float Feedback = 0.74f;
    const float Brightness = 0.4f;
    const float RingSeconds = 2;

    // Prime lengths, so that the echoes never line up into a pitch.
    readonly Echo first = new(1327), second = new(1693), third = new(2143), fourth = new(2647);

    public static void SurroundLoop(Span<float> stereo, float wet)
    {
        var room = new Room();
        // The room hears the ending first, so that it is still ringing with it when the loop begins.
        room.Hear(stereo[^(2 * Tape.Frames(RingSeconds))..], wet: 0);
        room.Hear(stereo, wet);
    }

    void Hear(Span<float> stereo, float wet)
    {
        const float Share = Feedback / 2;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (a, b, c, d) = (first.Output, second.Output, third.Output, fourth.Output);
            first.Feed(stereo[i] + Share * (a + b + c + d));
            second.Feed(stereo[i + 1] + Share * (a - b + c - d));
            third.Feed(stereo[i + 1] + Share * (a + b - c - d));
            fourth.Feed(stereo[i] + Share * (a - b - c + d));
            stereo[i] += wet * (a + c);
            stereo[i + 1] += wet * (b + d);
        }
    }

    sealed class Echo(int frames)
    {
        public float Output;

        readonly float[] line = new float[frames];
        int at;

        public void Feed(float input)
        {
            Output += Brightness * (line[at] - Output);
            line[at] = input;
            if (++at == line.Length)
                at = 0;
        }
    }
}
