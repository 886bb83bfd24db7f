/*
 * Holds the voices and, in each output phase, mixes them, moves them on and drops the finished
 * ones. SoundSource and Mixer add voices or set flags on them, but a voice leaves the list only in
 * Run. Mixing comes before advancing, so a voice is heard from its current position, and a stopped
 * one gets a last mix to fade out in. Positions move on without a listener too, so play state does
 * not depend on being heard.
 */
namespace Dawdle.Engine;

/// <summary>Moves every voice on by a frame and, for a listener, mixes them.</summary>
sealed class MixerState : WorldSystem
{
    /// <summary>Starts of one sound that follow within this many frames are heard as one.</summary>
    public const int RapidFrames = 3;

    const int MaxVoices = 32;
    const int MaxVoicesOfOneClip = 6;

    readonly List<Voice> voices = [];
    readonly Dictionary<SoundClip, int> heardOfClip = [];
    readonly float[] mix = new float[Mixer.SamplesPerFrame];
    readonly Limiter limiter = new();

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }
    public int SoundsStarted { get; set; }
    public Action<ReadOnlySpan<float>>? Output { get => World.Current.SoundOutput; set => World.Current.SoundOutput = value; }
    public bool WaitsForClips { get; set; }
    public int Voices => voices.Count(voice => !voice.IsStopped);

    public Voice Add(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    public void StartOneShot(SoundClip? clip, SoundSource? source, float volume, float pitch)
    {
        if (clip is null) return;
        SoundsStarted++;
        // Age goes up in each output phase, so a one-shot started at volume 0.4 and asked for
        // again at 0.7 two frames later stays one voice, now at 0.7.
        foreach (var voice in voices)
        {
            if (voice is not { IsOneShot: true, IsStopped: false, IsPaused: false, Age: < RapidFrames }) continue;
            if (voice.Clip != clip || voice.Source != source || voice.Pitch != pitch) continue;
            voice.Volume = MathF.Max(voice.Volume, volume);
            return;
        }
        Add(new(clip, source, isOneShot: true) { Volume = volume, Pitch = pitch });
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsStopped && !voice.IsPaused) return true;
        }
        return false;
    }

    public void SetPaused(SoundSource source, bool paused)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source) voice.IsPaused = paused;
        }
    }

    /// <summary>Stops a source's voices, or those that have no source.</summary>
    public void Stop(SoundSource? source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source) voice.IsStopped = true;
        }
    }

    /// <summary>
    /// Voices with a source are left alone here; SoundSource stops its own when it is disabled.
    /// </summary>
    protected internal override void OnSceneChange() => Stop(null);

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Output) return;
        if (Output is not null) Mix();
        foreach (var voice in voices)
        {
            voice.Age++;
            // Set before Advance, so a voice that reaches its end in this frame stays for one more
            // mix and goes in the next run, unless its source restarts it first.
            voice.IsGone = voice.IsStopped;
            if (!voice.IsStopped && !IsHalted(voice)) voice.Advance(mix.Length);
        }
        voices.RemoveAll(static voice => voice.IsGone);
        Output?.Invoke(mix);
    }

    /// <summary>
    /// Without a source the last test compares null with false, so such a voice plays on while an
    /// object holds the world.
    /// </summary>
    bool IsHalted(Voice voice) =>
        Paused || voice.IsPaused || (World.Current.HeldBy is { IsActive: true } holder && voice.Source?.Owner.IsWithin(holder) == false);

    /// <summary>Beyond the caps the oldest voices fade out and run on unheard. Loops are spared, since a gap in one would be noticed.</summary>
    void Mix()
    {
        Array.Clear(mix);
        heardOfClip.Clear();
        var heard = 0;
        // New voices join at the end, so walking backwards serves them first. Of eight audible
        // one-shots of one clip the six newest are heard; the two oldest get level 0 and use up
        // none of the 32 places.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            var level = IsHalted(voice) ? 0 : voice.Level * Volume;
            if (level > 0 && voice.DelaySamples < mix.Length)
            {
                var ofClip = heardOfClip[voice.Clip] = heardOfClip.GetValueOrDefault(voice.Clip) + 1;
                if (ofClip > MaxVoicesOfOneClip || (!voice.Loops && ++heard > MaxVoices)) level = 0;
            }
            // Called at level 0 too, because the voice's gain must ramp down instead of cutting
            // off.
            voice.MixInto(mix, level, WaitsForClips);
        }
        limiter.Apply(mix);
    }
}
