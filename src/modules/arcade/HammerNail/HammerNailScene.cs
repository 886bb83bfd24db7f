/*
 * Furnishes a smash game with nails on a belt of planks. Furnish builds the belt and the hammers
 * and gives the manager one nail template per colour. Nail adds the tag, strike zone and
 * controller, while Dress makes only the looks and so also serves the spares in the crate.
 */
namespace Dawdle.Arcade;

/// <summary>Nails ride a belt of planks under a hammer.</summary>
sealed class HammerNailScene : SmashGameScene
{
    const float NailHeight = 1.55f;

    public override ModuleCard Card { get; } = new("HammerNail", "Hammer & Nail", Palette.Sky, "Tap to hit nails, not bombs")
    {
        Variations = 3,
        TileFrame = ToolFrame,
    };

    protected override void Furnish(SceneObject root, GameControllerScript manager)
    {
        SmashWorks.Build(root, Card.Tint, Palette.Coral, Palette.Paper, "NAILS", Cache.Get(() => Textures.Tile(256, Planks)));
        AddHammer(root, manager, 0, 1, 2);
        manager.smashableTemplates = [.. new[] { Palette.Coral, Palette.Mint, Palette.Sky, Palette.Lilac }.Select(Nail)];

        var crate = SmashWorks.Crate(root);
        foreach (var (index, angle, at) in Spread.Ring(5, 0.55f)) Dress(crate.Child("Spare", at.AtHeight(-0.2f)).Turned(28, 90 - angle, 0).Scaled(0.55f), Palette.Rainbow[index]);
    }

    static Color Planks(Vector2 uv)
    {
        // The truncated row number gives each plank one shade of its own on top of the grain.
        var grain = Noise.Tiled(uv, 2, 60, 2) * 0.7f + Noise.Hash((int)(uv.Y * 3)) * 0.3f;
        var wood = Color.Lerp(Color.Hex(0xE8BC82), Color.Hex(0xC48A50), grain);
        // PingPong measures the distance to the nearest plank edge, where the seam is darkened: a
        // uv.Y of 1/3 gives 0, on a seam, and 0.5 gives 0.5, in mid plank.
        return wood.Darker(0.35f * Maths.SmoothStep(0.035f, 0.01f, Maths.PingPong(uv.Y * 3, 0.5f)));
    }

    static Template Nail(Color color) => new("Nail", made =>
    {
        Dress(SmashProps.Riding(made).Tagged(SmashTags.Nail), color);
        // A drop of 1.55 - 0.12 = 1.43 leaves the head's middle at 0.12. Half its thickness is
        // 0.11, so its underside stops 0.01 above where the nail's origin was.
        made.With(SmashProps.StrikeZone(0.85f), new NailControllerScript { nailPunchPosition = Vector3.Down * (NailHeight - 0.12f), timeIntervalToPunch = 25 });
    });

    static void Dress(SceneObject nail, Color color)
    {
        nail.Part("Shank", Shapes.Revolve("M0 -.45 L.25 .2 V1.28 L.42 1.46 H0", 0.04f, 0.4f), Materials.Steel);
        nail.Part("Ribs", Shapes.Cylinder(0.29f, 0.07f, 0, 0.3f).Repeated(3, Vector3.Up * 0.17f), Materials.Steel, Vector3.Up * 0.8f);
        nail.Part("Head", Shapes.Cylinder(0.8f, 0.22f, 0.09f, 0.6f), Materials.Steel, Vector3.Up * NailHeight);
        nail.Part("Paint", Shapes.Dome(0.64f, 0.13f, 0.5f), Materials.Enamel(color), Vector3.Up * (NailHeight + 0.1f));
    }
}
