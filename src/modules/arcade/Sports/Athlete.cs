/*
 * Builds a toy figure as a tree of joints and supplies its looping animations. Hips carries the
 * chest and legs, and Chest carries the head and arms, so that moving a joint takes along whatever
 * hangs from it. The constructor makes the parts from cached meshes with their colours baked in,
 * which lets one material serve them all. Each animation method then defines a state on the one
 * Animator and returns it to the caller, with keys that are offsets from the rest pose.
 */
namespace Dawdle.Arcade;

/// <summary>A jointed toy figure, a little over two units tall, that stands on its parent's origin and looks along z.</summary>
sealed class Athlete
{
    const float Detail = 0.4f;
    static readonly Color[] Complexions = [Color.Hex(0xF6C7A0), Color.Hex(0xB9805A), Color.Hex(0xE8B084)];
    static readonly Color[] HairColours = [Color.Hex(0x7A4A2B), Color.Hex(0x33283A), Color.Hex(0xD9903F)];

    /// <summary>
    /// Kept because WearCap may be called long after construction and must match the figure's other
    /// curves.
    /// </summary>
    readonly float detail;

    /// <param name="number">Shown on the back of the shirt; it also picks the complexion.</param>
    /// <param name="detail">Scales the steps of every curve: a figure far down the field covers too few pixels for the usual.</param>
    public Athlete(SceneObject parent, Color shirt, Color shorts, int number, float detail = 1)
    {
        this.detail = detail;
        // Skin and hair share an index, so they come in fixed pairs: number 7 gives 7 % 3 = 1, the
        // second of each. The number must not be negative, as the remainder would be too and the
        // lookup would throw.
        var (skin, hair) = (Complexions[number % 3], HairColours[number % 3]);
        var material = Materials.Silicone();
        // Hip height is about a leg's length, which puts the soles at the parent's origin. The
        // head's centre comes to 0.78 + 1.02 = 1.8, and its radius of 0.33 takes the crown to
        // 2.13.
        Hips = parent.Child("Figure", new(0, 0.78f, 0));
        // The key holds everything that the mesh is built from. The shirt number is part of it
        // because the digits are modelled into the torso; the limbs leave it out, so team-mates
        // with the same skin can share them.
        Chest = Hips.Part("Chest", Cache.Get((shirt, shorts, number, detail), () => Torso(shirt, shorts, number, detail)), material);
        Head = Chest.Part("Head", Cache.Get((skin, hair, detail), () => Face(skin, hair, detail)), material, new(0, 1.02f, 0));
        var arm = Cache.Get((shirt, skin, detail), () => Shapes.Merge(
            Limb(0, 0.2f, 0.125f, shirt, detail), Limb(0.15f, 0.48f, 0.085f, skin, detail), Ball(0.115f, new(0, -0.54f, 0), skin, detail)));
        var leg = Cache.Get((shirt, shorts, skin, detail), () => Shapes.Merge(
            Limb(0, 0.17f, 0.155f, shorts, detail), Limb(0.15f, 0.45f, 0.1f, skin, detail), Limb(0.48f, 0.62f, 0.112f, shirt, detail),
            Shapes.Ellipsoid(0.135f, 0.1f, 0.23f, Detail * detail).Moved(0, -0.69f, 0.08f).Coloured(Palette.Ink)));
        LeftArm = Chest.Part("Arm", arm, material, new(-0.35f, 0.58f, 0)).Turned(0, 0, -16);
        RightArm = Chest.Part("Arm", arm, material, new(0.35f, 0.58f, 0)).Turned(0, 0, 16);
        LeftLeg = Hips.Part("Leg", leg, material, new(-0.16f, 0, 0));
        RightLeg = Hips.Part("Leg", leg, material, new(0.16f, 0, 0));
        Animator = parent.Add(new Animator());
    }

    public SceneObject Hips { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }
    public SceneObject LeftArm { get; }
    public SceneObject RightArm { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject RightLeg { get; }
    public Animator Animator { get; }

    public AnimationState Idling() => Animator.State("Idle", 1.4f).Looping()
        .Move(Chest, (0.5f, new(0, -0.035f, 0)), (1, Vector3.Zero))
        .Turn(LeftArm, (0.5f, new(0, 0, -7)), (1, Vector3.Zero))
        .Turn(RightArm, (0.5f, new(0, 0, 7)), (1, Vector3.Zero));

    /// <summary>
    /// Each arm swings against the leg on its own side. The hips rise twice a cycle, at 0.25 and
    /// 0.75, when the legs pass each other, and are down at 0 and 0.5, when the stride is widest.
    /// </summary>
    public AnimationState Running(float strideSeconds) => Animator.State("Run", strideSeconds).Looping()
        .Move(Hips, (0.25f, new(0, 0.09f, 0)), (0.5f, Vector3.Zero), (0.75f, new(0, 0.09f, 0)), (1, Vector3.Zero))
        .Turn(LeftLeg, Swing(42)).Turn(RightLeg, Swing(-42)).Turn(LeftArm, Swing(-50)).Turn(RightArm, Swing(50));

    /// <summary>
    /// Equal keys at 0 and 1 hold the hips turned by 170 degrees for the whole loop, while the
    /// figure hops half a unit and throws its arms higher at the top.
    /// </summary>
    public AnimationState Celebrating() => Animator.State("Success", 0.5f).Looping()
        .Move(Hips, (0.5f, new(0, 0.5f, 0)), (1, Vector3.Zero))
        .Turn(Hips, (0, new(0, 170, 0)), (1, new(0, 170, 0)))
        .Turn(LeftArm, (0, new(0, 0, -95)), (0.5f, new(0, 0, -135)), (1, new(0, 0, -95)))
        .Turn(RightArm, (0, new(0, 0, 95)), (0.5f, new(0, 0, 135)), (1, new(0, 0, 95)));

    /// <summary>
    /// Chest and arms are held still by equal first and last keys, so only the head moves, from
    /// side to side. With their rest tilt of 16 degrees the arms stand 166 degrees from hanging,
    /// almost straight up.
    /// </summary>
    public AnimationState Despairing() => Animator.State("Fail", 0.9f).Looping()
        .Turn(Chest, (0, new(28, 0, 0)), (1, new(28, 0, 0)))
        .Turn(Head, (0, new(20, -25, 0)), (0.5f, new(20, 25, 0)), (1, new(20, -25, 0)))
        .Turn(LeftArm, (0, new(0, 0, -150)), (1, new(0, 0, -150)))
        .Turn(RightArm, (0, new(0, 0, 150)), (1, new(0, 0, 150)));

    /// <summary>A cap with a peak.</summary>
    public void WearCap(Color color) => Head.Part("Cap", Cache.Get(detail, () => Shapes.Merge(
        Shapes.Dome(0.375f, 0.33f, 0.6f * detail).Moved(0, 0.1f, -0.01f), Shapes.Ellipsoid(0.27f, 0.03f, 0.27f, Detail * detail).Moved(0, 0.13f, 0.3f))),
        Materials.Plastic(color));

    /// <summary>
    /// Ends on the angle it began with, so that the loop has no jump.
    /// </summary>
    static (float, Vector3)[] Swing(float degrees) => [(0, new(degrees, 0, 0)), (0.5f, new(-degrees, 0, 0)), (1, new(degrees, 0, 0))];

    /// <summary>
    /// Measured downwards from the part's origin, which is the shoulder or hip, so that turning the
    /// part swings the limb about its joint.
    /// </summary>
    static Mesh Limb(float from, float to, float radius, Color color, float detail) =>
        Shapes.Rod(new(0, -from, 0), new(0, -to, 0), radius, Detail * detail).Coloured(color);

    static Mesh Ball(float radius, Vector3 at, Color color, float detail) => Shapes.Sphere(radius, 0.3f * detail).Moved(at).Coloured(color);

    /// <summary>
    /// The shirt is 0.46 deep, so its faces lie at 0.23 from the middle. The number at -0.24 on the
    /// back and the star at 0.24 on the front stand just clear of the cloth.
    /// </summary>
    static Mesh Torso(Color shirt, Color shorts, int number, float detail) => Shapes.Merge(
        Shapes.Box(0.66f, 0.68f, 0.46f, 0.19f, 0.6f * detail).Moved(0, 0.41f, 0).Coloured(shirt),
        Shapes.Box(0.62f, 0.3f, 0.42f, 0.13f, Detail * detail).Moved(0, 0.06f, 0).Coloured(shorts),
        Shapes.Lettering($"{number}", 0.27f).Moved(0, 0.41f, -0.24f).Coloured(shorts),
        Shapes.Sheet(Outline.Star(0.11f)).Turned(0, 180, 0).Moved(0, 0.45f, 0.24f).Coloured(shorts));

    /// <summary>
    /// The hair's radius of 0.352 clears the 0.33 skull, and its tilt leaves the face bare. Ears
    /// and eyes are modelled once and mirrored.
    /// </summary>
    static Mesh Face(Color skin, Color hair, float detail) => Shapes.Merge(
        Shapes.Sphere(0.33f, 0.6f * detail).Coloured(skin),
        Shapes.Dome(0.352f, detail: 0.6f * detail).Turned(-48, 0, 0).Moved(0, 0.015f, 0).Coloured(hair),
        Ball(0.07f, new(0.33f, -0.04f, 0.02f), skin, detail).BothSides(),
        Ball(0.045f, new(0.12f, 0.04f, 0.29f), Palette.Ink, detail).BothSides(),
        Shapes.Arc(0.1f, 0.018f, 210, 330, 0.3f * detail).Moved(0, -0.03f, 0.31f).Coloured(Palette.Ink));
}
