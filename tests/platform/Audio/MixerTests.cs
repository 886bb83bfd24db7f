/*
 * Listens to the mixer by collecting all its output in one list and measuring that. The
 * constructor hooks the list to Mixer.Output, the tests act on a single speaker and advance the
 * host frame by frame, and the helpers look for clicks and pitch in what was heard. A frame is 800
 * samples, at 48,000 a second. The queue test skips the mixer and feeds a SoundQueue directly,
 * with its own simulated sound card.
 */
namespace Dawdle.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>The test tone moves by at most 0.007 a sample, so a step well above that is a click.</summary>
    const float Click = 0.02f;

    /// <summary>
    /// Field initialisers run in written order, so the host must stand before the speaker, which is
    /// created in its world.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Of(() => { });
    readonly List<float> heard = [];
    readonly SoundSource source = new SceneObject("Speaker").Add(new SoundSource { Clip = Tone(0.5f) });

    public MixerTests() => Mixer.Output = mix => heard.AddRange(mix);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayStateFollowsRealTimeWhetherOrNotItIsHeard(bool listening)
    {
        if (!listening) Mixer.Output = null;
        // The fill callback doubles as a probe: with no output attached, the clip's samples must
        // not even be computed.
        source.Clip = new("Probe", 0.5f, _ => Assert.True(listening));
        Clock.Scale = 0;
        source.PlayDelayed(0.1f);
        host.Frames(8);
        // The delay takes 6 of the 8 frames, and the other 2 play 1600 samples, although the game
        // clock stands still.
        Assert.Equal((true, 1600), (source.IsPlaying, source.SamplePosition));

        source.Pause();
        host.Frames(5);
        Assert.Equal((false, 1600), (source.IsPlaying, source.SamplePosition));

        (source.Pitch, source.Loop) = (2, true);
        source.Play();
        host.Frames(16);
        // At double pitch 16 frames cover 25,600 samples. From 1600 that reaches 27,200, which
        // wraps round the clip's 24,000 to 3200.
        Assert.Equal((true, 3200), (source.IsPlaying, source.SamplePosition));

        source.Loop = false;
        host.Frames(13);
        // Another 13 frames add 20,800 and land exactly on 24,000, the end, where the position
        // goes back to 0.
        Assert.Equal((false, 0, 0), (source.IsPlaying, source.SamplePosition, host.World.ExceptionCount));
    }

    [Fact]
    public void NothingThatInterruptsASoundClicks()
    {
        // The order matters, as each entry acts on the state left by the one before: Resume needs
        // the Pause, and the volume must return to 1 for later cuts to be audible. Time 0.1234
        // lies 12.34 cycles in, where the tone is near 0.42, so a bare jump there could not pass
        // for a smooth step.
        Action[] interruptions =
        [
            source.Play, source.Pause, source.Resume, () => source.Time = 0.1234f, () => source.Mute = true, () => source.Mute = false,
            () => Mixer.Volume = 0, () => Mixer.Volume = 1, () => Mixer.Paused = true, () => Mixer.Paused = false, () => source.Volume = 0.4f,
            source.Stop, source.Play, () => source.Play(Tone(0.5f)), () => Mixer.PlayOneShot(Tone(1)), () => Scenes.LoadNow("Scene"),
        ];
        source.Play();
        host.Frames(4);
        foreach (var interrupt in interruptions)
        {
            interrupt();
            host.Frames(4);
        }
        // The lower bound shows that the tone was really heard; pure silence would have a largest
        // step of 0.
        Assert.InRange(LargestStep(heard), 0.005f, Click);
        // The scene load came last, so by its fourth frame nothing may sound any more.
        Assert.All(heard.TakeLast(Mixer.SamplesPerFrame), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipRestartedInEveryFrameSoundsAsIfLeftToPlay(bool stopsFirst)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            if (stopsFirst) source.Stop();
            source.Play();
            Assert.Equal(0, source.SamplePosition);
            host.Frames();
        }
        // Sixty frames last one second, twice the clip's length, so the output must be the clip
        // twice over, though SamplePosition read 0 after each Play.
        Assert.Equal([.. source.Clip!.Samples, .. source.Clip.Samples], heard);
    }

    [Fact]
    public void APileOfLoudOneShotsStaysWithinRange()
    {
        // Unlimited, the peaks would add up to 100 × 5 × 0.5 = 250. The output must stay within 1,
        // yet not be pushed down below 0.7.
        for (var i = 0; i < 100; i++) source.PlayOneShot(Tone(0.2f), 5);
        host.Frames(6);
        Assert.InRange(heard.Max(MathF.Abs), 0.7f, 1);
        Assert.Equal(100, Mixer.SoundsStarted);
    }

    [Theory]
    [InlineData(true, 3199)]
    [InlineData(false, 799)]
    public void ALongClipHoldsUpNoFrameAndThenJoinsInStepOrStartsLate(bool loops, int sampleReached)
    {
        source.Loop = loops;
        using var allowed = new ManualResetEventSlim();
        source.Play(new("Slow", 10, samples =>
        {
            // Holds the clip's samples back until the test lets go; the timeout keeps a failed run
            // from hanging.
            allowed.Wait(20_000);
            // Each sample's value tells its own index, so the last one heard shows where playback
            // is.
            for (var i = 0; i < 4000; i++) samples[i] = i / 8000f;
        }));
        host.Frames(3);
        Assert.Equal((0, 2400), (heard.Max(), source.SamplePosition));

        allowed.Set();
        Mixer.WaitsForClips = true;
        host.Frames();
        // A looping clip joins where it would have been, at 2400 + 799 = 3199, while a single one
        // starts from its beginning and reaches 799. Joining at 2400 means a level of 0.3, which
        // must be faded in to pass the click check.
        Assert.Equal(sampleReached / 8000f, heard[^1]);
        Assert.InRange(LargestStep(heard), 0, Click);
    }

    /// <summary>After a settling time, in which there may be gaps but no clicks, the card gets an unbroken tone, in tune, with little waiting.</summary>
    [Theory]
    [InlineData(1, 1.0, 256, 30)]
    [InlineData(1, 1.001, 256, 30)]
    [InlineData(1, 0.999, 256, 30)]
    [InlineData(4, 1.0, 256, 85)]
    [InlineData(1, 1.0, 1024, 60)]
    [InlineData(1, 1.001, 1024, 60)]
    [InlineData(-2, 1.0, 1024, 110)]
    public void TheCardsQueueRidesOutDriftAndBursts(int framesPerPicture, double gameSpeed, int cardTakes, int mostMilliseconds)
    {
        const int Settled = 10 * SoundClip.SampleRate;
        var (queue, chunk, frame, tone) = (new Desktop.SoundQueue(), new float[cardTakes], 0, Tone(1));
        var (mostQueued, chance) = (0, new Random(1));
        while (heard.Count < 4 * Settled)
        {
            // A count of -n stands for an uneven machine, whose pictures come up to n - 1 frames late, by chance.
            var late = framesPerPicture < 0 ? chance.Next(-framesPerPicture) : 0;
            // heard.Count is the card's clock. At a gameSpeed of 1.001 the game delivers 0.1% more
            // than the card takes, so the queue would grow without end if it did not adjust.
            while (heard.Count * gameSpeed >= (frame + late) * Mixer.SamplesPerFrame)
            {
                for (var i = 0; i < Math.Max(1, framesPerPicture); i++) queue.Write(tone.Samples.Slice(frame++ % 60 * Mixer.SamplesPerFrame, Mixer.SamplesPerFrame));
            }
            // Measured just before the read, when the queue is at its fullest.
            if (heard.Count > Settled) mostQueued = Math.Max(mostQueued, queue.Count);
            queue.Read(chunk);
            heard.AddRange(chunk);
        }
        Assert.InRange(LargestStep(heard), 0.005f, Click);
        // A chunk of 480 samples is one cycle, whose mean level is 0.5 × 2/π, about 0.318; a gap
        // would pull it down. The last chunk may be incomplete and is left out.
        Assert.All(heard.Skip(Settled).Chunk(480).SkipLast(1), cycle => Assert.InRange(cycle.Average(MathF.Abs), 0.31f, 0.33f));
        Assert.InRange(mostQueued * 1000f / SoundClip.SampleRate, 1, mostMilliseconds);

        // Playing faster or slower to hold the reserve must never be heard as out of tune: the tone stays within five cents of 100 Hz.
        var crossings = UpwardCrossings(heard.Skip(Settled).ToList());
        // Averages 25 cycles, a quarter of a second, at a time. A mean period of 481 samples
        // instead of 480 would be about 3.6 cents flat.
        var quarters = Enumerable.Range(0, (crossings.Count - 1) / 25).Select(i => (crossings[i * 25 + 25] - crossings[i * 25]) / 25);
        Assert.All(quarters, period => Assert.InRange(1200 * Math.Log2(SoundClip.SampleRate / 100.0 / period), -5, 5));
    }

    /// <summary>Where the sound rises through zero, to a fraction of a sample.</summary>
    static List<double> UpwardCrossings(List<float> samples) =>
        [.. Enumerable.Range(1, samples.Count - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0).Select(i => i - samples[i] / (double)(samples[i] - samples[i - 1]))];

    /// <summary>
    /// A sine of 100 Hz that starts at zero. The lengths used here hold whole cycles, so a repeated
    /// tone joins without a step.
    /// </summary>
    static SoundClip Tone(float seconds) => new("Tone", seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.5f * (float)Math.Sin(Math.Tau * 100 * i / SoundClip.SampleRate);
    });

    static float LargestStep(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
