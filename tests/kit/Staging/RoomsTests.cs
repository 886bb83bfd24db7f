namespace Dawdle.Kit.Tests;

public class RoomsTests
{
    /// <summary>The room's floor and wall take the shadows in place of the stage's unseen catchers, which would darken them a second time, and face the camera.</summary>
    [Fact]
    public void ARoomTakesTheShadowsInPlaceOfTheCatchersAndFacesTheCamera()
    {
        using var host = HeadlessHost.Of(() => { });
        var stage = new Stage(Palette.Sky).Tabletop(new(0, 2, 0), 8, pitch: 30);
        stage.Wall(3);
        stage.Room(-0.01f, 5);

        var shown = stage.Root.GetAllBelow<Model>();
        Assert.DoesNotContain(shown, model => model.Material.Shading == Shading.ShadowCatcher);
        var looking = stage.Camera.Owner.Forward;
        foreach (var name in new[] { "Tiles", "Backing" })
        {
            var surface = Assert.Single(shown, model => model.Owner.Name == name);
            Assert.True(Vector3.Dot(surface.Owner.Rotation * surface.Mesh.Normals[0], looking) < 0, $"{name} faces away from the camera");
        }
    }
}
