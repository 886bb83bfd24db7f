/*
 * Checks the list that MaterialsMade keeps of materials for a renderer to prepare. A material is
 * noted when it is made or copied while a device is set, MoveTo hands the noted ones over and
 * empties the list, and Forget drops them. The list and the device are static, so the test clears
 * the one first and puts the other back at the end.
 */
namespace Dawdle.Platform.Tests;

public sealed class MaterialsMadeTests
{
    [Fact]
    public void MaterialsMadeOrExpectedWhereARendererDrawsAreHandedOverOnce()
    {
        var (taken, before) = (new List<Material>(), Gpu.Device);
        Gpu.Device = null;
        var outside = new Material();
        Gpu.Device = new NoDrawing();
        MaterialsMade.Forget();
        try
        {
            var made = new Material { Color = Color.White };
            var copy = made with { Coat = 1 };
            MaterialsMade.MoveTo(taken);
            // The second call finds nothing left, so no material is taken twice.
            MaterialsMade.MoveTo(taken);
            var later = new Material();
            MaterialsMade.Forget();
            MaterialsMade.MoveTo(taken);

            Assert.Equal([made, copy], taken);

            // One made before, or kept from an earlier scene, is handed over when the scene says it will show it.
            MaterialsMade.Expect(outside);
            MaterialsMade.MoveTo(taken);
            Assert.Equal([made, copy, outside], taken);
            Assert.DoesNotContain(later, taken);
        }
        finally
        {
            Gpu.Device = before;
        }
    }

    /// <summary>
    /// Draws nothing; its presence as the device is what makes new materials count.
    /// </summary>
    sealed class NoDrawing : IGpu
    {
        public void Clear(RenderTexture target, Color color) { }

        public void Blit(Texture source, RenderTexture target, Material? material) { }

        public void DrawMesh(RenderTexture target, Mesh mesh, Material material) { }
    }
}
