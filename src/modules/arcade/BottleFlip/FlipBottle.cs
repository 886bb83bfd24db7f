/*
 * Makes the bottle in two layers: Dress adds the visible parts, and Build places a dressed bottle
 * on a table and gives it a collider, a body and a BottleFlight. Dress can be used alone where
 * only the look is wanted. Build also sets the gravity of the whole physics world, so the last
 * bottle built decides it.
 */
namespace Dawdle.Arcade;

enum FlipDrink { Water, Soda, Juice }

/// <summary>A part-filled bottle, two units tall and centred on its origin, that turns only about z.</summary>
static class FlipBottle
{
    public const float HalfHeight = 1;

    /// <param name="spin">The fastest it turns, in radians a second of real time.</param>
    public static SceneObject Build(SceneObject parent, FlipDrink drink, float tableHeight, float mass, float spin = 20, float tempo = 1)
    {
        // A clock running tempo times as fast multiplies real acceleration by tempo squared. At
        // tempo 2, a quarter of the gravity therefore falls just as fast in real time; the spin
        // limit below is divided by tempo once for the same reason.
        Physics.Gravity = Vector3.Down * BottleFlight.Gravity / (tempo * tempo);
        return Dress(parent.Child("Bottle", Vector3.Up * (tableHeight + HalfHeight)), drink).With(
            new BoxCollider(new(0.72f, 2 * HalfHeight, 0.72f)) { Surface = new(1) },
            new Body
            {
                Mass = mass,
                CenterOfMass = new(0, -0.62f, 0),
                MaxAngularSpeed = spin / tempo,
                AngularDrag = 0,
                Constraints = Freeze.PositionZ | Freeze.RotationX | Freeze.RotationY,
            },
            new BottleFlight(tableHeight + HalfHeight, tempo));
    }

    public static SceneObject Dress(SceneObject bottle, FlipDrink drink)
    {
        // Soda leaves here, so the colours below only have to tell water from juice.
        if (drink == FlipDrink.Soda) return Bottle.Dress(bottle, 2 * HalfHeight, Materials.Enamel(Palette.Mint.Darker(0.4f)), Palette.Coral, 1);
        var (color, trim) = drink == FlipDrink.Water ? (Color.Hex(0x3FA4F0), Color.Hex(0x2F6FD6)) : (Color.Hex(0xFF9A1F), Color.Hex(0x3FAE62));
        var shell = Shapes.Revolve(
            "M0 -1 H.33 L.37 -.92 V-.78 L.345 -.73 L.37 -.68 V-.56 L.345 -.51 L.37 -.46 V-.3 L.35 -.25 V.2 L.37 .25 Q.38 .58 .14 .76 V.9 H0", 0.02f);
        // Its radius stays under the shell's narrowest groove, 0.345, so the drink doesn't poke
        // through.
        bottle.Part("Drink", Shapes.Cylinder(0.335f, 0.62f, 0.05f, 0.6f), Materials.Candy(color), new(0, -0.67f, 0));
        // Spans y -0.23 to 0.19, inside the shell's recess from -0.25 to 0.2, and stands 0.01
        // proud of it.
        bottle.Part("Label", Shapes.Cylinder(0.36f, 0.42f, 0, 0.6f), Materials.Plastic(trim), new(0, -0.02f, 0));
        bottle.Part("Edging", Shapes.Cylinder(0.364f, 0.025f, 0, 0.6f).Repeated(2, new(0, 0.35f, 0)), Materials.Plastic(Color.White), new(0, -0.02f, 0));
        var drop = Outline.Svg("M32 6C40 18 51 27 51 39a19 19 0 0 1-38 0C13 27 24 18 32 6Z", 0.26f);
        bottle.Part("Emblem", Shapes.Extrude(drop, 0.05f, detail: 0.5f), Materials.Plastic(drink == FlipDrink.Water ? Color.White : Palette.Sun), new(0, -0.02f, -0.35f));
        // The top comes to 0.915 + 0.085 = 1, which is HalfHeight, so the art ends where the
        // collider does.
        bottle.Part("Cap", Shapes.Cylinder(0.165f, 0.17f, 0.02f, 0.5f, 24), Materials.Plastic(trim), new(0, 0.915f, 0));
        bottle.Part("Collar", Shapes.Cylinder(0.185f, 0.03f, detail: 0.5f), Materials.Plastic(trim), new(0, 0.8f, 0));
        return bottle.Showing(shell, Materials.Glass(color.Lighter(0.55f), 0.45f));
    }
}
