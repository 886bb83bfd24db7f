/*
 * Drives a TestGame with random input and can then find its way back to the hub. Shake repeats Act
 * and short pauses until enough frames have passed, and returns to the scene after straying too
 * long; FindHub taps buttons until the hub is current. Both draw on one random sequence, so the
 * order and number of calls affect what comes next.
 */
namespace Dawdle.Tour;

/// <summary>A player with no plan: taps, drags, second fingers, tilt, keys and focus changes, all from one seed.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// Listed by preference: a reachable "Close ad" is tapped before "Home".
    /// </summary>
    static readonly string[] WaysOut = ["Close ad", "Home", "Close", "Back"];

    readonly Random random = new(seed);

    /// <summary>Presses, moves, releases and other reports made so far.</summary>
    public int Events { get; private set; }

    /// <summary>Plays about in a scene. When a button leads elsewhere it plays on there a little, then comes back.</summary>
    public void Shake(string scene, float seconds)
    {
        var frames = 0;
        var framesAway = 0;
        // Runs on every advanced frame, so frames that pass inside Act count too. Time away starts
        // again from zero once the scene is current.
        void Count() => (frames, framesAway) = (frames + 1, Scenes.CurrentName == scene ? 0 : framesAway + 1);
        game.Advanced += Count;
        try
        {
            while (frames < seconds * Clock.FramesPerSecond)
            {
                Act();
                game.Frames(random.Next(8));
                // The scene is loaded again only after two seconds' worth of frames away, and not
                // while an active object holds the world or when the scene has index 0.
                if (framesAway < 2 * Clock.FramesPerSecond || game.World.HeldBy is { IsActive: true } || Scenes.IndexOf(scene) == 0) continue;
                Scenes.LoadNow(scene);
                framesAway = 0;
            }
        }
        finally
        {
            // Shake may be called many times on one game, and each call must take its own counter
            // off.
            game.Advanced -= Count;
        }
        // Act can leave fingers down, so they are lifted and the tilt is levelled before the
        // caller goes on.
        game.World.Input.CancelAll();
        game.Tilt(Vector2.Zero, 0.1f);
    }

    /// <summary>Looks for the hub as a person would: by the buttons that usually lead out, or failing that by any button.</summary>
    public bool FindHub()
    {
        for (var attempt = 0; attempt < 40 && Scenes.CurrentName != HubScene.Name; attempt++)
        {
            var buttons = ReachableButtons();
            var wayOut = WaysOut.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null);
            // Each fourth try picks any button, which breaks a loop where a named one leads
            // nowhere. With no button in reach, the middle of the screen is tapped.
            if (attempt % 4 == 3 || wayOut is null) wayOut = buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
            game.Tap(wayOut is null ? Screen.Center : game.PointOf(wayOut));
            game.Within(wayOut?.Name == "Home" ? 7 : 1.5f, () => Scenes.CurrentName == HubScene.Name);
        }
        return Scenes.CurrentName == HubScene.Name;
    }

    List<SceneObject> ReachableButtons() => [.. Find.All<Button>().Where(button => button.AcceptsTouches).Select(button => button.Owner).Where(game.CanReach)];

    void Act()
    {
        Events++;
        // A case whose condition fails falls to the next that fits: a roll of 35 with no model
        // becomes a drag, and 82 with no button in reach becomes a second finger.
        switch (random.Next(100))
        {
            case < 30:
                Stroke(Anywhere(), legs: 0);
                break;
            case < 50 when Find.All<Model>() is { Count: > 0 } models && Find.Tagged(Camera.MainTag) is not null:
                Stroke(game.PointOf(models[random.Next(models.Count)]), random.Next(3));
                break;
            case < 80:
                Stroke(Anywhere(), random.Next(1, 4));
                break;
            case < 85 when ReachableButtons() is { Count: > 0 } buttons:
                Stroke(game.PointOf(buttons[random.Next(buttons.Count)]), legs: 0);
                break;
            case < 92:
                // Fingers 1 to 3 are toggled, so one may stay down through later strokes by the
                // main finger.
                var finger = random.Next(1, 4);
                if (game.World.Input.IsDown(finger)) game.Release(finger);
                else game.Press(Anywhere(), finger);
                break;
            case < 96:
                game.Tilt(new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One);
                break;
            case < 98:
                game.World.Input.TurnWheel(random.Next(-3, 4));
                game.PressKey(random.Next(4) == 0 ? Key.Escape : Key.Space);
                break;
            default:
                // Focus is lost in the middle of a touch and comes back after 1 to 19 frames.
                game.Press(Anywhere());
                game.World.SetFocus(false);
                game.Frames(random.Next(1, 20));
                game.World.SetFocus(true);
                break;
        }
    }

    void Stroke(Vector2 from, int legs)
    {
        // If either coordinate is infinite or not a number, so is the sum, and the stroke is
        // dropped.
        if (!float.IsFinite(from.X + from.Y)) return;
        game.Press(Vector2.Clamp(from, Vector2.Zero, Screen.Size));
        // One press in twenty is held for 70 frames, the others for 0 to 3.
        game.Frames(random.Next(20) == 0 ? 70 : random.Next(4));
        for (var leg = 0; leg < legs; leg++)
        {
            var frames = random.Next(1, 20);
            game.MoveTo(Anywhere(), frames * Clock.RealDelta);
            Events += frames;
        }
        game.Release();
        Events++;
    }

    // Mostly over the toy, or it would spend its time on the shell's loading panel.
    Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, (random.Next(8) == 0 ? random.NextSingle() : 0.16f + random.NextSingle() * 0.69f) * Screen.Height);
}
