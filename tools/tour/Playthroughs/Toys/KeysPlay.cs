namespace Dawdle.Tour;

/// <summary>
/// Every key sounds once at a tap and alone when held, and a slide sounds each key that it crosses. A held piano key repeats; a bar sounds
/// only as the finger reaches it.
/// </summary>
abstract class KeysPlay(string scene, int keyCount, int strokesWhenHeld) : Playthrough(scene)
{
    public override void Play(TestGame game)
    {
        var keys = Find.All<Toys.PianoButton>();
        var struck = new List<Toys.PianoButton>();
        foreach (var key in keys) key.Struck += _ => struck.Add(key);
        Vector2 Front(Toys.PianoButton key) => game.PointOf(key.Owner.Position + new Vector3(0, 0.3f, key.Need<Model>().Bounds.Size.Z * -0.3f));

        foreach (var key in keys) game.Tap(Front(key));
        game.Check(keys.Count == keyCount && struck.SequenceEqual(keys), "each key sounds once");
        game.Wait(0.4f);
        struck.Clear();
        game.Tap(Front(keys[1]), seconds: 1.1f);
        game.Check(struck.Count == strokesWhenHeld && struck.All(key => key == keys[1]), "a held key sounds as it should, and no other does");

        game.Wait(1);
        struck.Clear();
        game.Press(Front(keys[0]));
        game.MoveTo(Front(keys[^1]), 0.5f);
        game.Release();
        game.Snap();
        game.Check(struck.Distinct().Count() == 8, "a slide plays the scale");
    }
}

sealed class PianoPlay() : KeysPlay("piano", 13, strokesWhenHeld: 4);

sealed class XylophonePlay() : KeysPlay("Xylophone", 8, strokesWhenHeld: 1);
