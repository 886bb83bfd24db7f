/*
 * Builds a puppy's scene graph in code: body and head are coloured blob meshes, and the smaller
 * features hang from them so that they follow their parent. Build picks a coat, makes the parts,
 * hands those that move to a PuppyFace component and finishes with the Animator it returns. The
 * animator's clips write only the scales of body and head, while PuppyFace writes the head's
 * rotation and poses the smaller parts, so the two do not overwrite each other. Negative z is
 * towards the viewer, hence the negative z of nose, eyes and tag.
 */
namespace Dawdle.Puzzles;

/// <summary>A sitting puppy 1.8 high, centred on its origin and facing the viewer.</summary>
static class PuppyArt
{
    static readonly Color Cream = Color.Hex(0xFFF4E2);

    static readonly (Color Fur, Color Ears, Color Collar)[] Coats =
    [
        (Color.Hex(0xF2AE5C), Color.Hex(0xB0672F), Palette.Coral),
        (Color.Hex(0xFBF3E8), Color.Hex(0x55506A), Palette.Sky),
        (Color.Hex(0xB9805A), Color.Hex(0x6E4630), Palette.Mint),
    ];

    /// <summary>Returns the animator, whose "Hurt" swells the cheeks.</summary>
    public static Animator Build(SceneObject dog, int coat)
    {
        // The remainder lets any non-negative coat number pick a coat: with three coats, 4 gives
        // index 1. A negative number would index out of range.
        var (fur, dark, collar) = Coats[coat % Coats.Length];
        var (skin, ink) = (Materials.Skin(), Materials.Enamel(Palette.Ink.Darker(0.3f)));
        var body = dog.Part("Body", Body(fur), skin);
        body.Part("Collar", Shapes.Torus(0.36f, 0.065f, 0.5f), Materials.Plastic(collar), new(0, -0.3f, -0.03f)).Turned(-12, 0, 0);
        body.Part("Tag", Shapes.Ellipsoid(0.08f, 0.08f, 0.03f, 0.4f), Materials.Gold, new(0, -0.47f, -0.47f));
        var tail = body.Part("Tail", Shapes.Tube([Vector3.Zero, new(0.24f, 0.08f, 0), new(0.33f, 0.36f, 0)], [0.1f, 0.1f, 0.06f], 0.4f),
            Materials.Skin(dark), new(0.4f, -0.72f, 0.2f));

        var head = dog.Part("Head", Head(fur, dark), skin, new(0, 0.28f, -0.1f));
        head.Part("Nose", Shapes.Ellipsoid(0.115f, 0.08f, 0.08f, 0.5f), ink, new(0, -0.09f, -0.72f));
        // The half smile is shifted by its own radius before it is mirrored, so the two halves
        // meet at x 0, under the nose.
        var smile = Shapes.Arc(0.1f, 0.016f, 195, 360, 0.4f).Moved(-0.1f, 0, 0).BothSides();
        head.Part("Smile", smile, ink, new(0, -0.19f, -0.72f));
        var face = dog.Add(new PuppyFace
        {
            Head = head,
            Tail = tail,
            Tongue = head.Part("Tongue", Shapes.Ellipsoid(0.085f, 0.12f, 0.03f, 0.4f).Moved(0, -0.06f, 0), Materials.Flesh(Color.Hex(0xFF7C92)),
                new(0, -0.29f, -0.66f)),
            Tear = head.Part("Sweat", Shapes.Revolve("M0 -.09Q.14 -.07 0 .15", detail: 0.4f), Materials.Enamel(Palette.Sky), new(0.45f, 0.4f, -0.5f)).Hidden(),
            Stings = head.Child("Stings").Hidden(),
        });
        foreach (var side in new[] { -1, 1 })
        {
            var eye = head.Part("Eye", Shapes.Ellipsoid(0.135f, 0.155f, 0.07f, 0.5f), Materials.Glow(Color.White), new(side * 0.26f, 0.1f, -0.5f));
            // PuppyFace rewrites this position every frame with the same z of -0.05, so a change
            // of depth must be made in both places.
            var pupil = eye.Part("Pupil", Shapes.Ellipsoid(0.105f, 0.12f, 0.05f, 0.5f), ink, Vector3.Back * 0.05f);
            pupil.Part("Glint", Shapes.Disc(0.038f, 0.4f), Materials.Flat(Color.White), new(-0.035f, 0.045f, -0.06f));
            var brow = head.Part("Brow", Shapes.Capsule(0.03f, 0.19f, 0.3f).Sideways(), Materials.Matte(dark.Darker(0.3f)), new(side * 0.26f, 0.34f, -0.48f));
            // The mesh hangs 0.26 below its own origin, so PuppyFace's rotation swings the ear
            // from near its top and not about its middle.
            var ear = head.Part("Ear", Shapes.Ellipsoid(0.17f, 0.36f, 0.13f, 0.6f).Moved(0, -0.26f, 0), Materials.Skin(dark), new(side * 0.5f, 0.43f, -0.28f));
            face.Sides.Add((side, eye.Shadowless(), pupil, brow.Shadowless(), ear));
            // The side's sign makes the bumps unequal: side -1 gets radius 0.15 at y 0.42, side 1
            // gets 0.25 at y -0.22.
            face.Stings.Part("Bump", Shapes.Sphere(0.2f + side * 0.05f, 0.5f), Materials.Slime(Palette.Coral), new(side * 0.38f, 0.1f - side * 0.32f, -0.45f));
        }

        // PuppyFace reads the Animator in its late frame, so it must be assigned before the first
        // one runs.
        var animator = face.Animator = dog.Add<Animator>();
        animator.State("Idle", 1.6f).AsDefault().Looping().Scale(body, (0.5f, new Vector3(1.04f, 1, 1.04f)), (1, Vector3.One));
        // Key times are fractions of the 0.45 length. The head peaks at 1.35 wide half-way and
        // ends at 1.2, not at 1, so the clip finishes swollen.
        animator.State("Hurt", 0.45f).When("Hurt").Scale(head, (0.5f, new Vector3(1.35f, 1.15f, 1)), (1, new Vector3(1.2f, 1.08f, 1)));
        return animator;
    }

    static Mesh Body(Color fur) => new Blob(fur, 0.08f)
        .Egg(new(0, -0.5f, 0), new(0.42f, 0.4f, 0.36f))
        .Colour(Cream).Stain().Egg(new(0, -0.5f, -0.35f), new(0.17f, 0.3f, 0.2f))
        .BothSides().Colour(fur).Ball(new(0.36f, -0.68f, 0), 0.21f)
        .Blend(0.03f).Limb(new(0.22f, -0.45f, -0.26f), new(0.19f, -0.78f, -0.36f), 0.11f)
        .Colour(Cream).Egg(new(0.19f, -0.82f, -0.41f), new(0.135f, 0.09f, 0.15f)).Egg(new(0.49f, -0.82f, -0.17f), new(0.14f, 0.085f, 0.16f))
        .ToMesh(0.6f);

    /// <summary>
    /// The single eye patch lies 60 percent of the way from the fur colour to the ear colour, which
    /// Build passes as patch.
    /// </summary>
    static Mesh Head(Color fur, Color patch) => new Blob(fur, 0.1f)
        .Egg(new(0, 0.05f, 0), new(0.58f, 0.55f, 0.5f)).Egg(new(0, -0.16f, -0.03f), new(0.63f, 0.36f, 0.46f))
        .Blend(0.04f).Colour(Color.Lerp(fur, patch, 0.6f)).Stain().Ball(new(0.3f, 0.13f, -0.42f), 0.23f)
        .Colour(Cream).Stain().Egg(new(0, 0.15f, -0.48f), new(0.07f, 0.4f, 0.2f))
        .Egg(new(0, -0.21f, -0.44f), new(0.31f, 0.22f, 0.26f))
        .BothSides().Colour(Color.Lerp(fur, Palette.Coral, 0.6f)).Stain().Ball(new(0.44f, -0.16f, -0.36f), 0.1f)
        .ToMesh(0.75f);
}
