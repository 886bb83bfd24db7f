namespace Dawdle.Toys;

enum FireworkStyle
{
    Peony,
    Willow,
    Figures,
}

/// <summary>Sends a rocket from the town to wherever a finger lands, where it bursts.</summary>
sealed class FireworkLauncher(FireworkStyle style) : Gesture
{
    const float Ground = -6;
    const float RiseSeconds = 0.55f;

    /// <summary>Heights of the town's rooftops and of its waterline, where a burst's light falls.</summary>
    const float Roofs = -3.3f, Shore = -5.1f;

    /// <summary>The town's picture stands nearer than the sky, so light falling on it is drawn nearer still.</summary>
    const float InFrontOfTown = -1.2f;

    static readonly Color Gold = Color.Hex(0xFFC45E);
    static readonly Vector2[][] Figures = [Outline.Heart(2).Loops[0], Outline.Star(1.1f).Loops[0], Outline.Flower(1.05f).Loops[0]];

    public int Bursts { get; private set; }

    // The show opens by itself, so the sky is never found empty.
    protected override void OnStart() => Launch(new(-1, 2.5f, 0));

    protected override void OnFingerDown(Finger finger)
    {
        var aim = Camera.Main.ScreenToWorld(finger.Position);
        Launch(new(aim.X, MathF.Max(aim.Y, Ground + 3), 0));
    }

    void Launch(Vector3 goal)
    {
        var rocket = new SceneObject("Rocket") { Position = new(goal.X * 0.5f, Ground, 0) };
        rocket.Add(new Trail { StartWidth = 0.11f, Lifetime = 0.25f, StartColor = Color.White, EndColor = Gold.WithAlpha(0) });
        Effects.Sparks(0.7f).Aimed(Vector3.Down, 25).Streaming(70).WhenShown().Under(rocket);
        Mixer.PlayOneShot(Sounds.FireworkLaunch, 0.35f, Chance.Range(0.9f, 1.15f));
        rocket.TweenMove(goal, RiseSeconds).OnComplete(() =>
        {
            rocket.Destroy();
            Burst(goal);
        });
    }

    void Burst(Vector3 at)
    {
        var color = Palette.Rainbow[Bursts * 5 % 6];
        var size = Chance.Range(1.85f, 2.25f);
        var shell = Effects.Firework(style == FireworkStyle.Willow ? Gold : color, size);
        shell.Size = (0.05f, 0.08f);
        if (style == FireworkStyle.Willow) (shell.Life, shell.Gravity, shell.Stretch, shell.Speed) = ((2, 3), 1.7f, 0.75f, (2, 4.2f));
        if (style == FireworkStyle.Figures) (shell.Stretch, shell.Size, shell.Burst) = (0.08f, (0.09f, 0.12f), 0);
        shell.PlayAt(at);
        if (style == FireworkStyle.Figures) Shape(shell, Figures[Bursts % Figures.Length], size);

        var heart = Effects.Firework(Palette.Rainbow[(Bursts * 5 + 2) % 6], size * 0.42f).Bursting(60);
        heart.PlayAt(at);
        var glitter = Effects.Sparkles(size * 1.2f).Bursting(26);
        glitter.Size = (0.06f, 0.16f);
        glitter.PlayAt(at);
        Flash(at, color, size);
        Mixer.PlayOneShot(Sounds.FireworkBurst, 0.8f, Chance.Range(0.85f, 1.15f));
        Bursts++;
    }

    /// <summary>Sparks that fly out as fast as the outline is far from its middle keep its shape as they spread.</summary>
    static void Shape(Particles shell, Vector2[] outline, float size)
    {
        var path = Spline.Straight([.. outline.Select(point => point.AtZ())], closed: true);
        shell.Emit(110);
        var sparks = shell.Live;
        for (var i = 0; i < sparks.Length; i++) sparks[i].Velocity = path.PointAt(path.AtDistance(path.Length * i / sparks.Length)) * size * 3.6f;
    }

    /// <summary>The burst lights the sky round it, washes the roofs below in its colour and shows as a long smear on the water.</summary>
    static void Flash(Vector3 at, Color color, float size)
    {
        var glow = Cache.Get(() => Pictures.Svg(64, 64, """
            <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".35" stop-color="#fff" stop-opacity=".4"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <circle cx="32" cy="32" r="32" fill="url(#g)"/>
            """));
        Glow(at, new(size * 3.4f), color.WithAlpha(0.5f), -1, 1.1f, Ease.OutQuad);
        // The town and the water keep the light a little longer, dimming slowly at first, so the show is seen to light them.
        Glow(new(at.X, Roofs, InFrontOfTown), new(size * 3.6f, 3.2f), color.WithAlpha(0.5f), 6, 2.2f, Ease.InQuad);
        Glow(new(at.X * 0.9f, Shore - 1, InFrontOfTown), new(size * 1.5f, 2.4f), color.WithAlpha(0.7f), 6, 2.2f, Ease.InQuad);

        void Glow(Vector3 where, Vector2 span, Color tint, int order, float seconds, Ease ease)
        {
            var flash = new SceneObject("Flash") { Position = where }.Add(new SpriteView(glow) { Size = span, Color = tint, SortingOrder = order });
            flash.TweenFade(0, seconds).Eased(ease).OnComplete(() => flash.Owner.Destroy());
        }
    }
}
