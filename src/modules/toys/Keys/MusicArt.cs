namespace Dawdle.Toys;

/// <summary>What the musical toys share.</summary>
static class MusicArt
{
    public static readonly Color[] Scale = [Palette.Coral, Color.Hex(0xFF9F5A), Palette.Sun, Color.Hex(0xA5DB6B), Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Rose];

    public static Outline Quaver => Outline.Ellipse(0.5f, 0.38f).Turned(20).Moved(-0.17f, -0.35f) + Outline.Stroke(0.11f, "M.02 -.3 V.5 Q.1 .25 .36 .14");

    /// <summary>Little notes that float up and away.</summary>
    public static Particles Notes(float size, params Color[] colors)
    {
        var notes = Effects.Hearts(size).Bursting(2).Colored(colors);
        notes.Size = (0.36f, 0.55f);
        notes.Material = Cache.Get(() => new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            IgnoresDepth = true,
            Texture = Pictures.Svg(96, 96, """
                <path d="M48 68V14q4 16 24 22q6 8 0 16q-6-12-16-14v32a17 14 0 1 1-8-12z" fill="#fff" stroke="#555" stroke-width="5" stroke-linejoin="round" paint-order="stroke"/>
                """).Texture,
        });
        return notes;
    }

    /// <summary>Makes a model a key with its note.</summary>
    public static PianoButton AsKey(this SceneObject key, SoundClip note, Color color)
    {
        // Sliding over the keys sounds many notes at once, so each is played softer than a lone sound.
        key.Tagged(TouchControllerPiano.KeyTag).With(new BoxCollider()).Sound(note, volume: 0.6f);
        return key.Add(new PianoButton { clickParticle = Notes(2, color).Under(key.Root), targetPosition = key.LocalPosition.Y - 0.22f });
    }
}
