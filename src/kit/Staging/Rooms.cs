namespace Dawdle.Kit;

/// <summary>A corner of a toy room in the stage's tint: a chequered floor and a striped wall with a white skirting board, all taking the toy's shadow.</summary>
public static class Rooms
{
    extension(Stage stage)
    {
        /// <summary>Lays the floor, tiled or of the given <paramref name="boards"/>, at <paramref name="floor"/> and stands the wall at depth <paramref name="wall"/>, facing a camera that looks along +z; returns the floor.</summary>
        public SceneObject Room(float floor, float wall, float checks = 16, Material? boards = null)
        {
            var tint = stage.Tint;
            var tiles = boards ?? Materials.Pictured(Textures.Checks(tint.Lighter(0.55f), tint.Lighter(0.7f)), 0.8f) with { Tiling = new(checks) };
            var ground = stage.Root.Part("Tiles", Shapes.Floor(48, 48), tiles, Vector3.Up * floor).Shadowless();
            var paper = Materials.Pictured(Textures.Stripes([Color.Lerp(Palette.Paper, tint, 0.16f), Color.Lerp(Palette.Paper, tint, 0.26f)], upright: true), 0.9f) with
            {
                Tiling = new(30, 1),

                // A wall stands edge-on to the key light, so a little glow of its own keeps it as light as the floor.
                Emission = Color.Lerp(Palette.Paper, tint, 0.2f).Darker(0.6f),
            };
            stage.Backing(paper, wall, floor + 9.9f);
            stage.Root.Part("Skirting", Shapes.Box(48, 0.8f, 0.3f, 0.08f, 0.3f), Materials.Matte(Color.White), new(0, floor + 0.4f, wall)).Shadowless();
            return ground;
        }

        /// <summary>A lit surface standing at depth <paramref name="depth"/>, facing a camera that looks along +z, that takes the toy's shadow.</summary>
        public SceneObject Backing(Material surface, float depth, float middle = 0)
        {
            // It takes the shadows now, which unseen catchers would only darken twice.
            foreach (var catcher in stage.Root.Children.Where(child => child.Get<Model>()?.Material.Shading == Shading.ShadowCatcher).ToList()) catcher.Hidden();
            return stage.Root.Part("Backing", Shapes.Quad(48, 20), surface, new(0, middle, depth)).Shadowless();
        }
    }
}
