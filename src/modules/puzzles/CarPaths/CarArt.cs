/*
 * Builds the meshes and materials for a car or truck and for its matching bay and toilet, without
 * colliders or behaviour. CarPathsScene creates the parent object, calls Car or Toilet to hang
 * parts under it, and adds physics afterwards. Each method returns the one part that the caller
 * still needs: the bodywork, which CarManners rocks, or the seat, from which the splash rises.
 * Both use Badge for the number that pairs a car with its bay.
 */
namespace Dawdle.Puzzles;

/// <summary>The cars and their toilets, paired by colour and by number.</summary>
static class CarArt
{
    /// <summary>A car that points along z, with eyes for a windscreen. Returns the part that rocks.</summary>
    public static SceneObject Car(SceneObject chassis, Color paint, int number, bool isTruck)
    {
        var (enamel, dark) = (Materials.Enamel(paint), Materials.Rubber(Palette.Ink));
        // The drop of 0.15 undoes the lift that AddCar gives the chassis, so the wheels meet the
        // ground. CarManners writes the same offset each frame, so change all three together.
        var body = chassis.Child("Bodywork", Vector3.Down * 0.15f).Scaled(1.34f);
        body.Part("Shell", Shapes.Box(0.98f, 0.42f, 1.6f, 0.2f, 0.6f), enamel, new(0, 0.4f, 0));
        var cab = body.Part("Cab", Shapes.Box(0.86f, 0.6f, isTruck ? 0.66f : 0.9f, 0.2f, 0.6f), enamel, new(0, 0.78f, isTruck ? 0.15f : -0.12f));
        // Half the cab's depth (0.66 / 2 or 0.9 / 2), so the windows and eyes sit against its
        // faces for both kinds of car.
        var front = isTruck ? 0.33f : 0.45f;
        cab.Part("Side windows", Shapes.Box(0.88f, 0.22f, front * 1.1f, 0.07f, 0.3f), Materials.Enamel(Color.Hex(0xCDEBFF)), Vector3.Up * 0.02f);
        cab.Part("Rear window", Shapes.Box(0.56f, 0.22f, 0.1f, 0.05f, 0.3f), Materials.Enamel(Color.Hex(0xCDEBFF)), new(0, 0.02f, 0.03f - front));
        cab.Part("Eyes", Shapes.Sphere(0.18f, 0.4f).Moved(0.17f, 0, 0).BothSides(), Materials.Enamel(Color.White), new(0, 0.06f, front - 0.06f));
        cab.Part("Pupils", Shapes.Sphere(0.095f, 0.35f).Moved(0.15f, 0, 0).BothSides(), Materials.Enamel(Palette.Ink), new(0, 0.14f, front + 0.03f));
        // The roof is at 0.6 / 2 = 0.3, so 0.305 just clears it. The half turn cancels the one on
        // the chassis, and the number reads the same way up as the bay's.
        Badge(cab, number, 0.22f).At(0, 0.305f, -0.07f).Turned(90, 180, 0);
        body.Part("Lamps", Shapes.Sphere(0.11f, 0.3f).Moved(0.3f, 0, 0).BothSides(), Materials.Glow(Color.Hex(0xFFF3BE)), new(0, 0.47f, 0.72f));
        body.Part("Bumpers", Shapes.Box(0.9f, 0.12f, 0.16f, 0.06f, 0.3f).Repeated(2, Vector3.Forward * 1.54f), Materials.Chrome, new(0, 0.26f, 0));

        var radius = isTruck ? 0.32f : 0.24f;
        body.Part("Tyres", Shapes.Cylinder(radius, 0.22f, 0.07f, 0.35f).Sideways().Moved(0.47f, radius, 0).BothSides().Repeated(2, Vector3.Forward * 0.92f),
            dark);
        // One cylinder serves both wheels of an axle: the tyres end 0.47 + 0.11 = 0.58 from the
        // middle, and the hub at 1.19 / 2 = 0.595 shows just beyond.
        body.Part("Hubs", Shapes.Cylinder(radius / 2, 1.19f, 0.02f, 0.25f).Sideways().Moved(0, radius, 0).Repeated(2, Vector3.Forward * 0.92f),
            Materials.Plastic(Color.White));
        if (!isTruck) return body;
        // The truck's cab ends at 0.15 - 0.33 = -0.18 and the tray begins at -0.53 + 0.325 =
        // -0.205, so they don't overlap.
        body.Part("Load", Shapes.Tray(Outline.Rectangle(0.95f, 0.65f, 0.1f), 0.32f, 0.07f), Materials.Steel, new(0, 0.6f, -0.53f));
        body.Part("Plough", Shapes.Box(1.3f, 0.5f, 0.1f, 0.04f, 0.3f),
            Materials.Patterned(Textures.Stripes([Palette.Sun, Palette.Ink], upright: true), 0.4f), new(0, 0.3f, 0.95f)).Turned(-35, 0, 0);
        return body;
    }

    /// <summary>Gives the bay its frame and lamp (two materials), and stands the toilet behind it. Returns the seat.</summary>
    public static SceneObject Toilet(SceneObject bay, Color paint, int number)
    {
        var pad = Outline.Rectangle(1.55f, 1.55f, 0.35f);
        var floor = Cache.Get(() => Shapes.Join(Shapes.Extrude(pad, 0.08f, detail: 0.4f).LaidFlat(), Shapes.Ring(0.56f, 0.45f, 0.11f, detail: 0.5f)));
        // FinishPoint reads these by position: the first is the paint, the second the lamp. It
        // recolours the lamp in place, so "with { }" gives this bay its own copy; with a shared
        // material, one parked car would light other bays too.
        bay.Showing(floor, Materials.Matte(paint), Materials.Plastic(FinishPoint.Unlit) with { });
        Badge(bay, number, 0.45f).At(0, 0.06f, 0).Turned(90, 0, 0);

        var china = Materials.Ceramic(Color.White);
        var toilet = bay.Child("Bowl", new(0, 0, 1.35f)).Scaled(1.4f);
        toilet.Part("Pan", Shapes.Revolve("M0 0H.34Q.2 .2 .28 .32Q.47 .42 .47 .68H.36Q.32 .5 0 .46", 0.03f, 0.5f).Scaled(1, 1, 1.15f), china);
        toilet.Part("Water", Shapes.Disc(0.33f, 0.5f).LaidFlat().Scaled(1, 1, 1.15f), Materials.Glow(Palette.Sky.Lighter(0.2f)), Vector3.Up * 0.6f);
        var cistern = toilet.Part("Cistern", Shapes.Box(0.98f, 0.9f, 0.4f, 0.12f, 0.4f), china, new(0, 1, 0.68f));
        cistern.Part("Cover", Shapes.Box(1.08f, 0.12f, 0.48f, 0.05f, 0.4f), china, Vector3.Up * 0.48f);
        cistern.Part("Flush", Shapes.Cylinder(0.1f, 0.08f, detail: 0.3f), Materials.Chrome, Vector3.Up * 0.56f);
        cistern.Part("Paper", Shapes.Ring(0.17f, 0.06f, 0.28f, detail: 0.35f), Materials.Matte(Palette.Paper), new(0.35f, 0.68f, 0));
        toilet.Part("Lid", Shapes.Ellipsoid(0.4f, 0.42f, 0.05f, 0.5f), Materials.Plastic(paint), new(0, 1.1f, 0.43f));
        return toilet.Part("Seat", Shapes.Torus(0.39f, 0.1f, 0.5f).Scaled(1, 0.6f, 1.15f), Materials.Plastic(paint), Vector3.Up * 0.72f);
    }

    static SceneObject Badge(SceneObject parent, int number, float radius)
    {
        var badge = parent.Part("Badge", Shapes.Disc(radius, 0.5f), Materials.Matte(Color.White));
        // Stands 0.01 off the disc, because two faces in one plane would flicker.
        badge.Part("Number", Shapes.Lettering(number.ToString(), radius * 1.15f), Materials.Flat(Palette.Ink), Vector3.Back * 0.01f);
        return badge.Shadowless();
    }
}
