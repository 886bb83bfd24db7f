/*
 * Builds three pods in a column, each a single skin with three squeezable bulges and a bean behind
 * each. LookOf picks the colours and topknot for a variation, Pod wires each bulge to a
 * BeansHandler, and Bean makes the faces. A press sets the pitch of the shared voice, pinches one
 * blend shape of the skin and lifts the bean; letting go reverses the movement. PodMesh and Pod
 * must agree on the bulge positions and blend shape names.
 */
namespace Dawdle.Toys;

/// <summary>Three silicone pods on key rings, each with three beans that pop up to look at whoever squeezed them.</summary>
sealed class BeansScene : ModuleScene<BeanManager>
{
    const float Spacing = 1.85f;

    sealed record Look(Color Pod, Color[] Beans, Mesh Topknot, Color TopknotColor);

    public override ModuleCard Card => new("Beans", "Squeeze Beans", Palette.Sun, "Squeeze the pods")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 1160), new(1080, 926)),
    };

    static SoundClip Squeeze => Synth.Clip(0.3f, s => s.Mix(Sounds.Squish, 0.35f, pitch: 1.5f).Tone(330, 0.16f, at: 0.05f, to: 760));

    protected override void Build(Stage stage, BeanManager manager)
    {
        stage.Front(new(0, 0.3f, 0), 7.7f, wallBehind: null).Room(-8.5f, 1.2f);
        // BeanManager plays this source from PlaySFX, while the pods hold it only to set its
        // pitch.
        var voice = manager.Sound(Squeeze);
        manager.Variations((root, variation) =>
        {
            var look = LookOf(variation);
            foreach (var (row, y) in Spread.Row(3, -3.6f)) Pod(root.Child("Pod", new(0.35f, y - 0.15f, 0)).Turned(-16, 0, row == 1 ? -7 : 9), look, row, voice);
        });
    }

    static Look LookOf(int variation) => variation switch
    {
        0 => new(Color.Hex(0x62BD4C), [Color.Hex(0xC9EE7E)], Shapes.Ellipsoid(0.2f, 0.07f, 0.1f, 0.3f).Turned(0, 0, 35).Moved(0.15f, 0.74f, 0), Color.Hex(0x3E9C45)),
        1 => new(Palette.Lilac, [Palette.Paper, Palette.Rose.Lighter(0.4f), Palette.Sky.Lighter(0.5f), Palette.Sun.Lighter(0.3f)],
            Shapes.Cone(0.22f, 0.4f, detail: 0.3f).Turned(0, 0, -30).Moved(0.38f, 0.66f, 0), Palette.Rose),
        _ => new(Palette.Coral, [Color.Hex(0xFFDE6B), Color.Hex(0xE9B478)], Shapes.Sphere(0.2f, 0.3f).Moved(0.44f, 0.54f, 0), Color.Hex(0x9A6238)),
    };

    static void Pod(SceneObject pod, Look look, int row, SoundSource voice)
    {
        // The three bulges share this one model, and each handler drives its own blend shape on
        // it.
        var skin = pod.Part("Skin", PodMesh(look.Pod), Materials.Silicone()).Need<Model>();
        pod.Part("Key ring", Shapes.Torus(0.42f, 0.06f, 0.6f).Facing(), Materials.Chrome, new(-3.95f, 0.62f, 0)).Turned(25, 0, 0);
        foreach (var (index, x) in Spread.Row(3, Spacing))
        {
            // As wide as the spacing, so neighbouring colliders meet without a gap or an overlap.
            var bulge = pod.Child("Bulge", new(x, 0, 0)).With(new BoxCollider(new(Spacing, 2.5f, 1.6f), new(0, 0.25f, 0)));
            var bean = Bean(bulge, look, row * 3 + index);
            // Despite the names, beanIn is the raised place a squeeze moves the bean to, and
            // beanOut is its resting place, read from the bean as it was built. The shape name
            // must match one made in PodMesh.
            var handler = bulge.Add(new BeansHandler
            {
                skinnedMeshRenderer = skin,
                blendShapeName = $"Squeeze{index}",
                targetBean = bean,
                beanIn = new(0, 1.3f, -0.1f),
                beanOut = bean.LocalPosition,
            });
            var hearts = Effects.Hearts(1.3f).Bursting(4).Under(bulge, new(0, 2.2f, -0.6f));

            // Gone before they rise to the faces in the pod above.
            hearts.Life = (0.5f, 0.8f);
            // The clip is retuned by the ratio of the wanted note to E5, so a ratio of 1 leaves it
            // unchanged. Steps run from 0 (row 2, first bulge) to 4 (row 0, last bulge), rising
            // along a pod.
            var pitch = Note.C5.Pentatonic(index + 2 - row).Hertz / Note.E5.Hertz;
            bulge.WhenHeld(() =>
            {
                // Set before AnimateIT, which starts the shared source; otherwise the sound would
                // begin at the pitch of the bulge pressed before.
                voice.Pitch = pitch;
                handler.AnimateIT();
                hearts.Play();
            }, handler.AnimateOUT);
        }
    }

    /// <summary>
    /// The number runs from 0 to 8 over the variation and varies the beans without chance. Body
    /// colours cycle through the look's list, so a list of one gives nine alike.
    /// </summary>
    static SceneObject Bean(SceneObject bulge, Look look, int number)
    {
        var bean = bulge.Part("Bean", Shapes.Ellipsoid(0.7f, 0.68f, 0.58f, 0.6f), Materials.Silicone(look.Beans[number % look.Beans.Length]), new(0, 0.6f, -0.03f));
        // The sideways tilt repeats every three beans: numbers 0, 1 and 2 give -9, 9 and 0
        // degrees.
        bean.Turned(16, 0, (number * 5 % 3 - 1) * 9);
        bean.Part("Eyes", Shapes.Ellipsoid(0.085f, 0.11f, 0.06f, 0.2f).Moved(0.23f, 0.2f, -0.51f).BothSides(), Materials.Enamel(Palette.Ink));
        bean.Part("Cheeks", Shapes.Ellipsoid(0.12f, 0.08f, 0.05f, 0.2f).Turned(0, -28, 0).Moved(0.4f, 0, -0.45f).BothSides(), Materials.Matte(Palette.Rose));
        // Even beans smile with a thin arc, odd ones have a round open mouth.
        var mouth = number % 2 == 0 ? Shapes.Arc(0.13f, 0.03f, 200, 340, 0.3f) : Shapes.Ellipsoid(0.09f, 0.11f, 0.04f, 0.3f).Moved(0, -0.1f, 0.02f);
        bean.Part("Mouth", mouth, Materials.Matte(Palette.Ink), new(0, 0.05f, -0.58f));
        bean.Part("Topknot", look.Topknot.BothSides(), Materials.Silicone(look.TopknotColor));
        return bean;
    }

    /// <summary>
    /// Cached by colour, so the pods of one variation can share a mesh rather than each shaping its
    /// own.
    /// </summary>
    static Mesh PodMesh(Color color) => Cache.Get(color, () =>
    {
        var clay = new Blob(color, 0.3f).Limb(new(-2, 0, 0), new(2, 0, 0), 0.68f).Limb(new(2.3f, 0, 0), new(3.45f, 0.55f, 0), 0.6f, 0.12f);
        foreach (var (_, x) in Spread.Row(3, Spacing)) clay.Egg(new(x, -0.05f, 0), new(1, 1, 0.86f));
        clay.Colour(color.Darker(0.25f)).Limb(new(-2.6f, 0.05f, 0), new(-3.1f, 0.25f, 0), 0.48f, 0.2f).Blend(0.1f).Limb(new(-3, 0.2f, 0), new(-3.6f, 0.5f, 0), 0.16f);
        var mesh = clay.Colour(color.Darker(0.4f)).Carve().Egg(new(0, 0.95f, -0.05f), new(2.95f, 0.5f, 0.66f)).ToMesh(0.52f);
        // WithBlendShape returns a mesh, so each pass has to build on the last for the skin to end
        // up with all three shapes.
        foreach (var (index, x) in Spread.Row(3, Spacing)) mesh = mesh.WithBlendShape(point => Pinched(point, x), $"Squeeze{index}");
        return mesh;
    });

    /// <summary>
    /// Gives a point's place when the bulge at x is fully squeezed. The pinch fades sideways as a
    /// bell curve and upwards from full at y = -0.2 to none at 0.9, so the rim keeps its shape. At
    /// full pinch height shrinks to 0.6 and depth to 0.35, while a point one bulge away, at 1.85,
    /// gets only about 0.01 of it.
    /// </summary>
    static Vector3 Pinched(Vector3 point, float x)
    {
        var pinch = MathF.Exp(-(point.X - x) * (point.X - x) * 1.3f) * Maths.SmoothStep(0, 1, (0.9f - point.Y) / 1.1f);
        return new(point.X, point.Y * (1 - 0.4f * pinch), point.Z * (1 - 0.65f * pinch));
    }
}
