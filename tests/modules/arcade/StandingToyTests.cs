namespace Dawdle.Modules.Tests;

public class StandingToyTests
{
    /// <summary>
    /// A toy whose collider is narrower than its mesh sinks into its neighbours as soon as it tilts or slides; a rim or a flare that the
    /// collider leaves out is the usual cause. Each toy that stands to be knocked down must be covered, to within a sliver, by its collider.
    /// </summary>
    [Theory]
    [InlineData("BallThrow")]
    [InlineData("Cannon")]
    [InlineData("GlassBreaker")]
    [InlineData("BottleDestroy")]
    public void EveryStandingToysColliderCoversItsMesh(string scene)
    {
        using var game = TestGame.Open(scene);
        game.Wait(0.5f);
        var toys = Find.All<Body>().Where(body => body.Get<Model>() is not null && body.Get<Collider>() is not null).ToList();
        Assert.NotEmpty(toys);
        foreach (var toy in toys)
        {
            Bounds mesh = toy.Need<Model>().Bounds, collider = toy.Need<Collider>().Bounds;
            var sliver = mesh.Size * 0.02f;
            Assert.True(Vector3.LessThanOrEqualAll(collider.Min, mesh.Min + sliver) && Vector3.GreaterThanOrEqualAll(collider.Max, mesh.Max - sliver),
                $"{toy.Owner.Name}: the mesh spans {mesh.Min}-{mesh.Max}, its collider {collider.Min}-{collider.Max}");
        }
    }
}
