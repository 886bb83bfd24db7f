namespace Dawdle.Craft;

/// <summary>A tool's looks, sound and spray. Its working end is at its origin; a hose's spray is where its jet meets the surface.</summary>
sealed record CleaningTool(string Hint, Action<SceneObject> Dress, Func<SoundClip> Sound, Func<Particles> Spray)
{
    public static readonly CleaningTool Scrubber = new("Scrub it all", Scrub, () => Sounds.ScrubLoop, () => Effects.Crumbs(Color.Hex(0x6F8F45), 2));
    public static readonly CleaningTool Hose = new("Rinse it off", Nozzle, () => Sounds.SprayLoop, () => Effects.Splash(1.3f));
    public static readonly CleaningTool Sponge = new("Lather it up", Soft, () => Sounds.SlimeLoop, () => Effects.Foam(2));
    public static readonly CleaningTool Sander = new("Sand off the old paint", Block, () => Sounds.SandpaperLoop, () => Effects.Dust(1.6f));
    public static readonly CleaningTool Powder = new("Sprinkle the powder", Shaker, () => Sounds.SandLoop, () => Effects.Crumbs(Color.White, 1.6f));

    public static CleaningTool Roller(Color paint) => new("Roll on fresh paint", tool =>
    {
        tool.Part("Sleeve", Shapes.Cylinder(0.55f, 2.4f, 0.2f).Sideways(), Materials.Felt(paint.Darker(0.1f)));
        tool.Part("Wire", Shapes.Tube([new(1.1f, 0, 0), new(1.5f, -0.2f, 0), new(1.3f, -0.9f, 0), new(0.1f, -1.2f, 0), new(0, -2, 0)], 0.08f), Materials.Chrome);
        tool.Part("Grip", Shapes.Capsule(0.26f, 1.8f), Materials.Plastic(Palette.Ink), Vector3.Down * 2.5f);
    }, () => Sounds.RollLoop, () => Effects.Juice(paint, 1));

    const string HoseEnd = "Hose end";

    /// <summary>
    /// Adds the tool, with its spray not yet playing and its sound turned down. A hose also gets its jet of water, hidden, to be shown
    /// while it sprays.
    /// </summary>
    public (SceneObject Tool, SceneObject Look, Particles Spray, SoundSource Sound, SceneObject? Water) Add(SceneObject parent, Vector2 at)
    {
        var tool = parent.Child("Tool", at.AtZ(-2.6f));
        var look = tool.Child("Look");
        Dress(look);
        var spray = Spray().Streaming(32);
        var sound = tool.Sound(Sound(), loop: true, volume: 0, playOnWake: true);
        if (look.FindChild("Nozzle") is not { } nozzle) return (tool, look, spray.Under(tool), sound, null);
        // The hose hangs in front of the work, far from anything that would catch its shadow, which would only read as a smear.
        TrailingHose.Add(parent, nozzle.FindChild(HoseEnd)!, Vector3.Down, Materials.Rubber(Palette.Mint), [0.2f]).Owner.Shadowless();
        return (tool, look, spray, sound, WaterJet.Add(tool, nozzle, spray));
    }

    static void Scrub(SceneObject tool)
    {
        var brush = tool.Part("Back", Shapes.Slab(2.8f, 1.3f, 0.45f, 0.6f), Materials.Wood(varnished: true)).Turned(40, 0, 18);
        brush.Part("Bristles", Shapes.Cone(0.09f, 0.75f, 0.13f, detail: 0.25f).Repeated(9, Vector3.Right * 0.28f).Repeated(3, Vector3.Forward * 0.4f).Turned(90, 0, 0),
            Materials.Matte(Palette.Sun), Vector3.Forward * 0.55f);
        brush.Part("Handle", Shapes.Arc(0.85f, 0.16f, 0, 180).Turned(-90, 0, 0), Materials.Plastic(Palette.Coral));
    }

    static void Nozzle(SceneObject tool)
    {
        // Its mouth stands off the working end, so that the jet between them is seen to strike what is being rinsed.
        var gun = tool.Part("Nozzle", Shapes.Revolve("M0 -1.9 H.26 V-.9 L.6 -.35 V0 H0", 0.08f), Materials.Plastic(Palette.Sun), new(1.65f, -2.65f, 0)).Turned(20, 0, 32);
        gun.Part("Rose", Shapes.Cylinder(0.64f, 0.25f, ridges: 12), Materials.Plastic(Palette.Ink));
        gun.Child(HoseEnd, Vector3.Down * 1.8f);
        // Held well in front of the work, like the hose it casts no shadow, which would only fall far off as a smear.
        gun.Shadowless();
    }

    static void Soft(SceneObject tool) =>
        tool.Part("Sponge", Shapes.Box(2.4f, 1.6f, 0.8f, 0.3f), Materials.Cookie(Palette.Sun, 2)).Turned(28, -14, 14)
            .Part("Scourer", Shapes.Box(2.4f, 1.6f, 0.3f, 0.14f), Materials.Felt(Palette.Mint), Vector3.Forward * 0.5f);

    static void Block(SceneObject tool)
    {
        var sander = tool.Part("Pad", Shapes.Extrude(Outline.Regular(3, 1.7f).Rounded(0.45f), 0.3f), Materials.Rubber(Palette.Ink)).Turned(24, 0, 10);
        sander.Part("Body", Shapes.Pillow(Outline.Regular(3, 1.45f).Rounded(0.5f), 1.1f), Materials.Plastic(Palette.Coral), Vector3.Back * 0.3f);
        sander.Part("Knob", Shapes.Sphere(0.42f), Materials.Rubber(Palette.Ink), Vector3.Back * 0.9f);
    }

    static void Shaker(SceneObject tool)
    {
        var bottle = tool.Part("Bottle", Shapes.Revolve("M0 -2.7 H.72 V-.9 L.45 -.4 H0", 0.2f), Materials.Plastic(Palette.Sky)).Turned(0, 0, 62);
        bottle.Part("Cap", Shapes.Cylinder(0.52f, 0.5f, ridges: 12), Materials.Plastic(Color.White), Vector3.Down * 0.25f);
        bottle.Part("Label", Shapes.Cylinder(0.74f, 1.1f), Materials.Plastic(Color.White), Vector3.Down * 1.8f)
            .Part("Star", Shapes.Extrude(Outline.Star(0.42f), 0.2f), Materials.Plastic(Palette.Coral), Vector3.Back * 0.7f);
    }
}
