/*
 * Registers the slime toy's textures, sprites, material, prefabs and sounds under the path-like
 * names by which they are looked up. Each name is paired with a function that makes the asset, so
 * Provide has to run before the first lookup. The two prefabs are filled in by BuildDecoration and
 * BuildCell, and a decoration carries a component that hides it when it lies off the puddle.
 */
namespace Dawdle.Toys;

/// <summary>Provides everything that slime records name.</summary>
static class SlimeAssets
{
    /// <summary>
    /// The tint's alpha sets its strength, up to 35%: an alpha of 0.5 mixes in 17.5%. The picture's
    /// own alpha is untouched.
    /// </summary>
    static readonly Shader Tinted = Shader.Surface("uniform vec4 _TintColor;", "color.rgb = mix(color.rgb, _TintColor.rgb, _TintColor.a * 0.35);");

    public static void Provide()
    {
        // With foreach, each lambda captures its own index. The variable of a plain for loop would
        // be shared, and lambdas run later would all see its final value.
        foreach (var index in Enumerable.Range(0, SlimeFlavours.Count))
        {
            Assets.Provide($"Textures/{index}", () => SlimeFlavours.Sheet(index));
            Assets.Provide($"Sprites/food{index}", () => SlimeFlavours.Thumb(index));
        }
        foreach (var index in Enumerable.Range(0, SlimeToppings.DecorationCount))
        {
            Assets.Provide($"Textures/effect{index}", () => SlimeToppings.Decoration(index).Texture);
            Assets.Provide($"Sprites/img_eff{index}", () => SlimeToppings.Decoration(index));
        }
        Assets.Provide("Materials/food", SlimePuddle.NewMaterial);
        Assets.Provide("Prefabs/Effect", () => new Template("Effect", BuildDecoration));

        // A charm's look made with the scene, so that the first topping is ready to be drawn.
        _ = Charm(SlimeToppings.Decoration(0).Texture);
        Assets.Provide("Prefabs/Cell", () => new Template("Cell", BuildCell));
        Assets.Provide("Sounds/slime", () => Sounds.SlimeLoop);
        Assets.Provide("Sounds/waves", () => Sounds.WavesLoop);
        Assets.Provide("Sounds/fire", () => Sounds.FireLoop);
        Assets.Provide("Sounds/forest", () => Sounds.BirdsLoop);
        Assets.Provide("Sounds/rain", () => Sounds.RainLoop);
    }

    static Material Charm(Texture? picture = null) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true, IgnoresDepth = true, Shader = Tinted, Texture = picture };

    /// <summary>
    /// The random turn goes on a child, which leaves the decoration's own rotation at rest.
    /// </summary>
    static void BuildDecoration(SceneObject decoration)
    {
        var material = Charm();
        var charm = decoration.Child("Charm").Turned(0, 0, Chance.Range(-40f, 40f));
        charm.Add(new Model(Shapes.Quad(0.8f, 0.8f), material) { CastsShadow = false, SortingOrder = 1 });
        charm.Add(new ShownOnPuddle());
    }

    static void BuildCell(SceneObject root)
    {
        var cell = root.Sized(UISimulator.CellSize, UISimulator.CellSize).Add(new Cell());
        cell.m_button = root.Clickable(cell.onClick);
        cell.m_button.DisabledAlpha = 0.8f;
        cell.m_thumb = root.Patch(88, 88, Color.White, Image.Round);
        cell.m_thumbEffect = root.Picture(null, 52);
        var padlock = root.Disc(36, Palette.Ink).Place(28, -28).Owner;
        padlock.Icon(Icons.Lock, 22, Color.White);
        root.Add(new SlimeCellLock(cell, padlock));
    }

    /// <summary>The sheet reaches beyond the puddle, and a decoration out there would lie on nothing.</summary>
    sealed class ShownOnPuddle : Component
    {
        /// <summary>
        /// Checked every frame because the decoration may move. Only the model is switched off, so
        /// this component keeps running and can show it again.
        /// </summary>
        protected override void OnLateFrame() => Need<Model>().Enabled = SlimePuddle.Inset(Owner.Position.XY) > 0.25f;
    }
}
