namespace Dawdle.Toys;

/// <summary>An aquarium with sand, weed and coral, which fish cross from both sides.</summary>
sealed class FishScene : ModuleScene<UnderWaterFishModule>
{
    const int FishCount = 12;

    static readonly Sprite Water = Pictures.Svg(180, 320, """
        <linearGradient id="w" x2="0" y2="1"><stop stop-color="#b5f0f5"/><stop offset=".35" stop-color="#5cc6ea"/><stop offset="1" stop-color="#2b7fc9"/></linearGradient>
        <linearGradient id="r" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <rect width="180" height="320" fill="url(#w)"/>
        <path d="M20 0h16L84 230H48ZM56 0h8L124 210H106ZM88 0h22L186 220H146ZM-8 0h12L30 200H4Z" fill="url(#r)"/>
        <g fill="#3f9bd8" opacity=".55">
        <path d="M0 240V188Q8 170 18 178 24 156 36 164 46 174 50 194 60 184 72 198V240Z"/>
        <path d="M108 240Q112 200 124 194 130 166 144 170 156 148 168 164 176 176 180 174V240Z"/>
        </g>
        <path d="M60 244Q62 176 90 166 118 176 120 244H107Q105 204 90 200 75 204 73 244Z" fill="#3486c6" opacity=".8"/>
        <g fill="none" stroke="#48a8dc" stroke-width="4" stroke-linecap="round" opacity=".55">
        <path d="M40 236Q34 204 42 176T38 118"/><path d="M50 236Q56 208 48 184T54 140"/><path d="M132 232Q126 196 136 168T130 112"/><path d="M144 232Q150 206 142 180"/>
        </g>
        <path d="M0 232Q14 196 34 218T72 236 110 232 146 206 180 222V320H0Z" fill="#2f8bd0" opacity=".7"/>
        <path d="M0 250Q30 228 58 248T120 246 180 238V320H0Z" fill="#2877bf" opacity=".7"/>
        """, 3);

    public override ModuleCard Card => new("Fish", "Aquarium", Palette.Sky, "Tickle the fish") { CoinBar = CoinBar.Tap() };

    protected override void Build(Stage stage, UnderWaterFishModule manager)
    {
        stage.Front(Vector3.Zero, 5.1f, wallBehind: null).DispatchTaps();
        stage.Root.Part("Water", Shapes.Quad(10, 15), Materials.Flat(Color.White) with { Texture = Water.Texture }, new(0, 0, 4)).Shadowless();
        Bed(stage.Root);
        stage.Root.With(new FingerRipples(stage)).Sound(Sounds.UnderwaterLoop, volume: 0.4f, loop: true).PlayOnWake = true;

        var splash = Effects.Bubbles(1.2f).Under(stage.Root).Owner;
        for (var i = 0; i < FishCount; i++)
        {
            var heading = i / 3 % 2 == 0 ? 1 : -1;
            // Each comes in from well past the screen's edge, so that none is seen cut in half, and swims a row of its own between the
            // instruction line and the coral.
            var start = stage.Root.Child("Start", new(-heading * (UnderwaterFish.Bound + 1.5f), 2.3f - i * 0.42f, i % 3 * 0.4f - 0.6f));
            var size = 1 + Noise.Hash(i, 3) * 0.28f;
            var fish = stage.Root.Child("Fish", start.LocalPosition);
            // The splash plays at the mouth: just behind the head, so that the bubbles rise around the fish without hiding it.
            fish.Child("Mouth", new(heading * 0.8f * size, 0, 0.5f));
            FishArt.Build(fish.Child("Look").Scaled(heading * size, size, size), i);
            fish.Add(new BoxCollider(new Vector3(2.1f, 1.3f, 0.4f) * size));
            fish.Add(new UnderwaterFish { waterHitParticle = splash, initialPosition = start, isRightSideFish = heading < 0 });
            fish.Sound(Sounds.Bubbles).Pitch = 2 - size;

            // A third of them are already in view when the tank is first seen, each row facing the other way, across the middle.
            if (i % 3 == 0) fish.Position = fish.Position with { X = -heading * (0.85f + Noise.Hash(i, 4) * 0.2f) };
            else manager.availableFishes.Add(fish.Hidden());
        }
    }

    static void Bed(SceneObject root)
    {
        var dunes = Cache.Get(() => Shapes.Surface(24, 8, (u, v) => new(u * 11 - 5.5f, v * 2.6f - 6.7f + Noise.At(new(u * 5, v * 2, 0)) * 0.6f, v * 5 - 2)));
        root.Part("Sand", dunes, Materials.Sand(Color.Hex(0xF7DFA8)));
        var blade = Cache.Get(() => Shapes.Ellipsoid(0.17f, 1.6f, 0.04f, 0.38f).Grounded()
            .Deformed(point => point with { X = point.X + MathF.Sin(point.Y * 2.6f) * 0.13f }).Graded(Color.Hex(0x1E9470), Color.Hex(0x9BE88A)));
        foreach (var (i, x) in ((float[])[-3.3f, -3, -2.65f, -2.3f, -0.5f, -0.2f, 2.5f, 2.85f, 3.15f, 3.45f]).Index())
        {
            var weed = root.Part("Weed", blade, Materials.Silicone(), new(x, -4.6f, 1.4f + i % 3 * 0.25f)).Turned(0, 0, Noise.Hash(i) * 24 - 12);
            weed.Scaled(1.2f, 0.45f + MathF.Abs(x) * 0.2f + Noise.Hash(i, 1) * 0.35f, 1).IdleRock(new(0, 15, 5), 4, i * 0.17f);
        }
        // Kelp at both sides: a blade or two close to the glass at the very edge, to frame the tank, and taller, paler ones further back,
        // which the fish swim in front of.
        // Each blade is curled along its midrib and ruffled at its rims, so that the light rolls across it, and paler at the rims, where it is thin.
        var frond = Cache.Get(() => Shapes.Ellipsoid(0.24f, 1.6f, 0.07f, 0.3f).Grounded()
            .Deformed(point => point with
            {
                X = point.X + MathF.Sin(point.Y * 2.6f) * 0.13f,
                Z = point.Z - 4 * point.X * point.X + MathF.Sin(point.Y * 9 + point.X * 14) * MathF.Abs(point.X) * 0.35f,
            })
            .Coloured(point => Color.Lerp(Color.Lerp(Color.Hex(0x156F52), Color.Hex(0x8EDF7E), point.Y / 3.2f), Color.Hex(0xC4F29A), MathF.Abs(point.X) * 1.6f)));
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (i, (x, z, height)) in (((float, float, float)[])[(2.45f, -1.8f, 3.3f), (2.75f, -2.1f, 3.75f), (1.75f, 1.6f, 3.4f)]).Index())
            {
                var kelp = root.Part("Kelp", frond, Materials.Silicone(), new(side * x, -5.6f, z)).Turned(0, 0, -side * (1 + i * 0.5f));
                kelp.Scaled(1, height, 1).IdleRock(new(0, 12, 3), 5 + i * 0.6f, i * 0.9f + side * 0.4f);
            }
            var behind = root.Part("Kelp", frond, Materials.Silicone(Color.Hex(0xC8DCCF)), new(side * 2.2f, -5.6f, 2.2f)).Turned(0, side < 0 ? 180 : 0, side * 4);
            behind.Scaled(1, 3.5f, 1).IdleRock(new(0, 12, 3), 5.6f, side + 1.3f);
        }
        // Shaded darker where they sink into the sand.
        var rock = Cache.Get(() => Shapes.Ellipsoid(1, 0.7f, 0.8f, 0.5f).Lumpy(0.16f, 0.8f).Graded(Color.Hex(0x67649A), Color.Hex(0xDCD8F2)));
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-2.3f, 0.8f, 0.85f), (-1.6f, 0.3f, 0.45f), (2.4f, 0.9f, 0.75f), (0.3f, 1.2f, 0.4f)])
        {
            root.Part("Rock", rock, Materials.Stone(Color.White), new(x, z * 0.5f - 5.1f, z)).Scaled(size);
        }
        // Branching again and again, with knobbed tips, some of them reaching towards the glass and some away, so that the bush has depth.
        var coral = new Blob(null, 0.1f).Limb(default, new(0, 1.7f, 0), 0.2f, 0.14f).Ball(new(0, 1.75f, 0), 0.15f)
            .Limb(new(0, 1.5f, 0), new(0.15f, 2.05f, 0.2f), 0.1f).Ball(new(0.15f, 2.08f, 0.2f), 0.12f)
            .BothSides().Limb(new(0, 0.4f, 0), new(0.7f, 0.9f, 0), 0.15f).Limb(new(0.7f, 0.9f, 0), new(0.85f, 1.5f, 0), 0.13f).Ball(new(0.86f, 1.55f, 0), 0.14f)
            .Limb(new(0.7f, 0.9f, 0), new(1.15f, 1.2f, 0.15f), 0.1f).Ball(new(1.17f, 1.23f, 0.15f), 0.11f)
            .Limb(new(0, 1, 0), new(0.4f, 1.5f, -0.1f), 0.12f).Ball(new(0.42f, 1.53f, -0.1f), 0.13f)
            .Limb(new(0.3f, 0.6f, 0), new(0.45f, 1.1f, -0.35f), 0.1f).Ball(new(0.46f, 1.13f, -0.36f), 0.11f).ToMesh(0.55f);
        // Deeper at the foot and paler at the tips, as coral grows.
        root.Part("Coral", coral.Graded(Palette.Coral.Darker(0.5f), Palette.Coral.Lighter(0.45f)), Materials.Skin(), new(1.5f, -4.9f, 0.9f));
        root.Part("Coral", coral.Graded(Palette.Rose.Darker(0.45f), Palette.Rose.Lighter(0.5f)), Materials.Skin(), new(-1.35f, -4.6f, 1.5f)).Scaled(0.75f);
        var starfish = Shapes.Pillow(Outline.Star(0.6f, inner: 0.42f).Rounded(0.07f), 0.25f, 0.6f);
        root.Part("Starfish", starfish, Materials.Skin(Palette.Coral), new(0.2f, -5.1f, -0.7f)).Turned(35, 0, 15);
        Effects.Bubbles(0.8f).Streaming(3).WhenShown().Under(root, new(-2.4f, -4, 1));
    }

    /// <summary>Rings spread from a finger on the glass.</summary>
    sealed class FingerRipples(Stage stage) : Component, IPausedByPopups
    {
        const float Spacing = 130;

        Vector2 last;

        protected override void OnFrame()
        {
            if (!Input.MousePressed && !(Input.MouseHeld && Vector2.Distance(last, Input.MousePosition) > Spacing)) return;
            last = Input.MousePosition;
            Effects.Ripple(0.75f).Aimed(Vector3.Back).PlayAt(stage.PointAt(last, -2.2f));
            if (Input.MousePressed) Mixer.PlayOneShot(Sounds.Drip, 0.4f, Chance.Range(0.8f, 1.2f));
        }
    }
}
