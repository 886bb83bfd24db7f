/*
 * Describes, as templates, the pickups, bombs, marks and finish line of the belt. Pickup gives
 * stars, bombs and power-ups a common base through Riding: movement, clearing, tag, strike zone
 * and body; its callback then adds the looks. The tag decides what a strike does, so a new pickup
 * also needs a case in SmashHits. The crack rides the belt without a strike zone, the explosion
 * stays where it is, and the end line brings the belt to a stop.
 */
namespace Dawdle.Arcade;

/// <summary>The things that ride every smash game's belt.</summary>
static class SmashProps
{
    /// <summary>
    /// Measured along z. Things start at -9.5, behind the machine's front, and pass the tool at 0.
    /// </summary>
    const float OutOfSight = 8;

    public static Template Star => Pickup("Star", SmashTags.Star, made =>
    {
        // The star has to be the first child, because StarControllerScript turns Children[0].
        made.Part("Star", StarShape, Cache.Get(() => Materials.Enamel(Palette.Sun) with { Emission = Color.Hex(0x6B5000) }));
        made.Add(new StarControllerScript { rotationSpeed = 140 });
    });

    public static Template Bomb => Pickup("Bomb", SmashTags.Bomb, made =>
    {
        // Neck, fuse and sparks hang under the ball, so they share its tilt of 18 degrees.
        var ball = made.Part("Ball", Shapes.Sphere(0.95f, 0.7f), Materials.Enamel(Palette.Ink), Vector3.Up * 0.12f).Turned(0, 0, -18);
        ball.Part("Neck", Shapes.Cylinder(0.3f, 0.34f, detail: 0.5f), Materials.Brass, Vector3.Up * 0.97f);
        ball.Part("Fuse", Shapes.Tube([new(0, 1.05f, 0), new(0.05f, 1.4f, 0), new(0.35f, 1.55f, 0)], 0.07f, 0.4f), Materials.Matte(Palette.Paper));
        var cross = Shapes.Extrude(Outline.Rectangle(0.84f, 0.2f, 0.1f).Turned(45).Around(4), 0.2f, detail: 0.3f);
        made.Part("Cross", cross.Moved(0, 0, 0.88f).Turned(-28, 12, 0).Moved(0, 0.12f, 0), Materials.Glow(Palette.Coral));
        // The sparks sit on the last point of the fuse's tube; move the two together.
        Effects.Sparks(0.7f).Streaming(40).WhenShown().Under(ball, new(0.35f, 1.55f, 0));
    });

    public static Template StarFrenzy => Pickup("Star frenzy", SmashTags.StarFrenzy, made =>
        Token(made, Palette.Lilac)
            .Part("Stars", StarShape.Scaled(0.36f).Moved(0, 0.33f, 0).Around(3, Vector3.Forward), Materials.Glow(Palette.Sun), Vector3.Forward * 0.2f));

    public static Template SlowMotion => Pickup("Slow motion", SmashTags.SlowMotion, made =>
    {
        var clock = Token(made, Palette.Sky);
        clock.Part("Dial", Shapes.Cylinder(0.62f, 0.4f, detail: 0.6f).Facing(), Materials.Plastic(Color.White));
        clock.Part("Hands", Shapes.Extrude(Outline.Stroke(0.11f, new(0, 0.45f), Vector2.Zero, new(-0.3f, -0.12f)), 0.48f, detail: 0.3f), Materials.Matte(Palette.Ink));
        clock.Part("Bells", Shapes.Dome(0.28f, detail: 0.4f).Moved(0, 0.82f, 0).Turned(0, 0, 35).BothSides(), Materials.Gold);
    });

    public static Template Crack => new("Crack", made =>
    {
        var lines = Outline.Stroke(0.06f, Vector2.Zero, new(0.3f, 0.1f), new(0.5f, -0.06f), new(0.85f, 0.08f)).Around(5) + Outline.Star(0.32f, 7);
        // Five lines repeat every 72 degrees, so a turn between 0 and 72 can point them in any
        // direction. The mark rides with the belt, like the thing that was struck.
        Riding(made).Part("Mark", Shapes.Sheet(lines).LaidFlat(), Materials.Flat(Palette.Ink.WithAlpha(0.6f)), Vector3.Up * 0.01f)
            .Turned(0, Chance.Range(0f, 72), 0).Shadowless();
        Effects.Dust(1.6f).WhenShown().Under(made);
    });

    public static Template Explosion => new("Explosion", made =>
    {
        // The place is fixed above the origin, where the tool strikes, and so the spawner passes
        // no position. The object removes itself after 2 seconds.
        made.At(0, 0.8f).Add(new DestroyMe { destroyTime = 2 });
        Effects.Puff(3).Colored(Palette.Sun, Palette.Coral, Palette.SoftInk).WhenShown().Under(made);
        Effects.Sparks(4).WhenShown().Under(made);
    });

    public static Template EndLine => new("End line", made =>
    {
        // It needs no ClearedBeyond: the mover stops the whole belt once this passes z = 1, well
        // short of 8.
        made.Add(new MoverScript { moveForward = true, isEndObject = true });
        var checks = Materials.Pictured(Textures.Checks(Palette.Ink, Color.White));
        // Flat sheets lie at different heights, the crack at 0.01, the target at 0.015 and this at
        // 0.02, so that no two share a plane and flicker.
        made.Part("Line", Shapes.Floor(SmashWorks.BeltWidth, 1.2f), checks with { Tiling = new(4, 1.5f) }, Vector3.Up * 0.02f).Shadowless();
        made.Part("Poles", Shapes.Capsule(0.07f, 2, 0.4f).Repeated(2, Vector3.Right * 2.9f), Materials.Chrome, Vector3.Up);
        made.Part("Banner", Shapes.Slab(2.8f, 0.7f, 0.08f, 0.1f), Materials.Plastic(Palette.Mint), Vector3.Up * 1.6f)
            .Part("Word", Shapes.Lettering("FINISH", 0.42f), Materials.Matte(Palette.Ink), Vector3.Forward * 0.05f).Turned(0, 180, 0);
    });

    static Mesh StarShape => Shapes.Pillow(Outline.Star(0.95f).Rounded(0.1f), 0.5f, 0.4f);

    /// <summary>Sends an object down the belt, and clears it away at the end.</summary>
    public static SceneObject Riding(SceneObject made) => made.With(new MoverScript { moveForward = true }, new ClearedBeyond(Vector3.Forward, OutOfSight));

    /// <summary>A trigger that the tool can strike, from the belt up to the usual height of things.</summary>
    public static BoxCollider StrikeZone(float centre) => new(new(1.4f, 1.7f, 1.2f), Vector3.Up * centre) { IsTrigger = true };

    /// <summary>
    /// The zone is centred on the object, which itself floats at 0.85. Being 1.7 high, it reaches
    /// from 0 to 1.7 above the belt, just like StrikeZone(0.85) on a thing that stands on the belt.
    /// </summary>
    static Template Pickup(string name, string tag, Action<SceneObject> dress) =>
        new(name, made => dress(Riding(made).At(0, 0.85f).Tagged(tag).With(StrikeZone(0), new Body { IsKinematic = true })));

    /// <summary>
    /// Returns the disc rather than the whole pickup, so that the parts a caller adds to it tilt
    /// along.
    /// </summary>
    static SceneObject Token(SceneObject made, Color color)
    {
        Effects.Sparkles(1.4f).Streaming(10).WhenShown().Under(made);
        return made.Part("Token", Shapes.Cylinder(0.82f, 0.36f, 0.12f, 0.7f).Facing(), Materials.Enamel(color)).Turned(-18, 10, 0);
    }
}
