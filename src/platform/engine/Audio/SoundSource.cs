namespace Dawdle.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It runs on real time and falls silent when disabled or deactivated.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    int startSample;

    /// <summary>Giving it another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Live?.IsStopped = true;
            startSample = 0;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From 0 to 1, for the one-shots too.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing, for the one-shots too: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Plays each time the source starts running, so also whenever its object is shown again.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>The clip or a one-shot is sounding or waiting out its delay; false while paused.</summary>
    public bool IsPlaying => State.IsPlaying(this);

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => (float)SamplePosition / SoundClip.SampleRate;
        set => SamplePosition = (int)(value * SoundClip.SampleRate);
    }

    /// <summary><see cref="Time"/> in samples.</summary>
    public int SamplePosition
    {
        get => Live is { } live ? (int)live.Position : startSample;
        set
        {
            var sample = Math.Clamp(value, 0, (Clip?.SampleCount ?? 1) - 1);
            if (Live is not { } old) startSample = sample;
            else if (sample != (int)old.Position) Replace(sample, old.DelaySamples).IsPaused = old.IsPaused;
        }
    }

    static MixerState State => World.System<MixerState>();

    Voice? Live => voice is { IsStopped: false } ? voice : null;

    /// <summary>Plays from the start, even if already playing; a paused clip goes on from where it was.</summary>
    public void Play()
    {
        if (Live is { IsPaused: true }) Resume();
        else PlayDelayed(0);
    }

    /// <summary>Takes a new clip and plays it.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayDelayed(float seconds)
    {
        if (Clip is null || Owner is not { IsActive: true } || !Enabled || IsDestroyed) return;
        State.SoundsStarted++;
        if (seconds <= 0 && startSample == 0 && voice is { IsGone: false, IsPaused: false, DelaySamples: 0, Age: < MixerState.RapidFrames } && voice.Clip == Clip)
        {
            PlayOn(voice);
            return;
        }
        Replace(startSample, (int)(MathF.Max(0, seconds) * SoundClip.SampleRate));
        startSample = 0;
    }

    /// <summary>Plays a clip over whatever else is sounding, at up to five times the source's volume.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (Owner is { IsActive: true } && Enabled && !IsDestroyed) State.StartOneShot(clip, this, volume, 1);
    }

    public void Pause() => State.SetPaused(this, true);

    public void Resume() => State.SetPaused(this, false);

    /// <summary>Stops the clip and the one-shots, and rewinds.</summary>
    public void Stop()
    {
        State.Stop(this);
        startSample = 0;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnWake) Play();
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>Restarting in every frame would buzz at 60 Hz, so the position rewinds while the sound itself plays on to its end.</summary>
    static void PlayOn(Voice restarted)
    {
        var heard = restarted.Position + restarted.Lead;
        restarted.Lead = restarted.Loops || heard < restarted.Clip.SampleCount ? heard % restarted.Clip.SampleCount : 0;
        (restarted.Position, restarted.Age, restarted.IsStopped) = (0, 0, false);
    }

    /// <summary>The old voice fades out under the new one, so that a jump makes no click.</summary>
    Voice Replace(int position, int delay)
    {
        voice?.IsStopped = true;
        return voice = State.Add(new(Clip!, this, isOneShot: false) { Position = position, DelaySamples = delay });
    }
}
