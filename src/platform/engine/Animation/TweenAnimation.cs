namespace Dawdle.Engine;

/// <summary>A tween that a scene sets up on an object and code starts and rewinds: <c>new TweenAnimation(self => self.TweenScale(2, 1))</c>.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> make) : Component
{
    Tween? tween;

    /// <summary>Restarts each time the component is enabled, and rewinds when it is disabled.</summary>
    public bool PlayOnWake { get; set; }

    public bool IsPlaying => tween?.IsPlaying == true;

    /// <summary>Plays from where it is. A finished one must be rewound first.</summary>
    public void Play()
    {
        if (tween?.IsAlive == true) tween.Play();
        else tween = make(Owner).Kept().For(this);
    }

    public void Pause() => tween?.Pause();

    public void Rewind() => tween?.Rewind();

    public void Restart()
    {
        Rewind();
        Play();
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnWake) Restart();
    }

    protected internal override void OnDisabled()
    {
        if (PlayOnWake) Rewind();
    }
}
