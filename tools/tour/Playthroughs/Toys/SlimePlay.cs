/*
 * Picks a slime from the list and kneads it with two fingers. Variation 0 goes on through the
 * menu: it colours a picture, listens to a sound and mixes a new slime, with Under reading the
 * sheet at given pixels. Each of these steps must leave its screens closed for the next to find
 * its button.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class SlimePlay() : Playthrough("SlimModule")
{
    /// <summary>
    /// Knead ends with a finger on each spot, and Colour and Create pass over them too, so Under
    /// can read the results there.
    /// </summary>
    static readonly Vector2 Left = new(350, 850), Right = new(750, 1050);

    public override void Play(TestGame game)
    {
        game.Until(() => Find.Any<Cell>() is not null, "the list of slimes shows");
        game.Tap($"Variation button {game.Variation}");
        game.Check(Find.The<VectorGrid>().Need<Model>().Material.Texture == SlimeFlavours.Sheet(game.Variation), "the chosen slime is on the sheet");
        Knead(game);
        if (game.Variation != 0) return;

        game.Tap("More");
        game.Snap("menu");
        Colour(game);
        Listen(game);
        Create(game);
    }

    /// <summary>
    /// Finds the grid point nearest to a pixel by its place at rest, so a dent that shifts the
    /// points does not change which one is read.
    /// </summary>
    static VectorGridPoint Under(Vector2 pixel)
    {
        var at = Camera.Main.ScreenToWorld(pixel).XY;
        return Find.The<VectorGrid>().GridPoints.Cast<VectorGridPoint>().MinBy(point => Vector2.Distance(point.m_OriginalPosition.XY, at))!;
    }

    static void Knead(TestGame game)
    {
        game.Press(Left);
        // The second finger starts away from Right and slides there, so the sheet is tested under
        // a still and a moving touch.
        game.Press(new(560, 1340), finger: 1);
        game.MoveTo(Right, 0.5f, finger: 1);
        game.Wait(0.1f);
        game.Check(Under(Left).m_Position.Z > 1 && Under(Right).m_Position.Z > 1, "each finger makes a dent");
        game.Check(Find.The<UIMain>().SlimeAudioSource.IsPlaying, "it squelches");
        game.Snap();
        game.Pose();
        game.Release();
        game.Release(finger: 1);
        // Soft slimes need this time to level out before the dents are measured again.
        game.Wait(3);
        var isPutty = Global.m_consitencyType[game.Variation] == 2;
        // Putty must still be deeper than 0.5, and the other kinds must not be.
        game.Check(Under(Left).m_Position.Z > 0.5f == isPutty, "only putty keeps its dents");
    }

    static void Colour(TestGame game)
    {
        game.Tap("Color");
        game.Tap("Picture 2");
        game.Trace([Left, new(800, 1300), new(400, 1300), Right], 600);
        // The stroke stays between 850 and 1300 in height, so the point at 1520 is untouched and
        // keeps its dark grey.
        game.Check(Under(Left).m_Color.R > 0.6f && Under(new(540, 1520)).m_Color.R < 0.4f, "the grey comes off only under the finger");
        game.Snap("colouring");
        game.Tap("Done");
        game.Wait(0.4f);
        // The picture's closing page has to be left before the screen itself can be closed.
        game.Tap("Keep going");
        game.Tap("Close screen");
    }

    static void Listen(TestGame game)
    {
        game.Tap("Sounds");
        game.Tap("Forest");
        // The source is kept, so that it can still be asked after the screen has closed.
        var source = Find.The<UISound>().Need<SoundSource>();
        game.Check(source.IsPlaying && source.Clip == Sounds.BirdsLoop, "birds sing");
        game.Snap("sounds");
        game.Tap("Close screen");
        game.Check(!source.IsPlaying, "the birds stop");
    }

    static void Create(TestGame game)
    {
        game.Tap("Create");
        game.Snap("conditions");
        // These taps choose the consistency and the colour that the new slime is checked for
        // below.
        foreach (var button in new[] { "Putty", "Color tab", "Color 2" }) game.Tap(button);
        game.Drag(Left, Right, 0.8f);
        game.Snap("creator");
        // Each "Continue" leads to the next page, so the order of the taps follows the pages.
        foreach (var button in new[] { "Continue", "Decoration 0", "Continue", "Next sound", "Continue" }) game.Tap(button);
        game.Wait(0.4f);
        game.Tap("Add to my slimes");

        var cells = Find.The<UISimulator>().m_contentsList;
        game.Check(cells.Count == 24, "the list has one more slime");
        // A new slime goes to the front of the list, so index 0 holds the values just chosen.
        game.Check(cells[0].m_info is { m_fDelay: 0, m_strColor: "#ED2993FF", m_nEffect: 0, m_strSound: "waves" }, "the new slime comes first, as it was mixed");
        game.Tap(cells[0]);
        // Green is 0x29 in the chosen colour, 41 of 255 or about 0.16, which is below the 0.2
        // allowed.
        game.Check(Find.Named("Charm") is not null && Under(Left).m_Color.G < 0.2f, "it is pink and decorated");
        game.Snap("created");
    }
}
