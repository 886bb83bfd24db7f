/*
 * Runs particle emitters on a nozzle against the headless clock and checks how many particles
 * live, where they go and when the emitter removes its object. Each test adds its own emitter,
 * starts it by Play or Emit, lets time pass and reads the count, the live particles or the drawn
 * mesh.
 */
namespace Dawdle.Platform.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Of(() => { });
    readonly SceneObject nozzle = new("Nozzle");

    public void Dispose() => host.Dispose();

    [Fact]
    public void EmitsItsBurstsAndItsRateThenClearsItselfAwayAfterThoseBelow()
    {
        var jet = nozzle.Add(new Particles { Burst = 5, LaterBursts = [(0.5f, 7)], Rate = 30, Life = 2, DestroyWhenDone = true });
        nozzle.Child("Smoke").Add(new Particles { Burst = 1, Life = 4 });
        jet.Play();
        host.Wait(1.5f);
        // 5 + 7 from the bursts and 30 from one second of the rate; with a life of 2 none has died
        // yet.
        Assert.Equal(42, jet.Count);
        host.Wait(2);
        // The jet is empty, but the smoke below, started by the same Play, lives for 4 seconds and
        // holds the nozzle back until then.
        Assert.Equal((0, false), (jet.Count, nozzle.IsDestroyed));
        host.Wait(1);
        Assert.True(nozzle.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void FliesAlongTheObjectAndFollowsItOnlyInLocalSpace(bool local, float height)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // Turns the object's up to the world's right, so the particle covers 2 × 3 = 6 units along
        // x in one second.
        nozzle.Euler = new(0, 0, -90);
        var jet = nozzle.Add(new Particles { Emitter = Emitter.Cone(0), Speed = 2, Scale = 3, Life = 5, IsLocal = local });
        jet.Emit(1);
        nozzle.Position = new(0, 10, 0);
        host.Wait(1);
        List<DrawItem> items = [];
        jet.Draw(items, camera);
        Assert.True(Vector3.Distance(new(6, height, 0), Assert.Single(items).Mesh.Bounds.Center) < 0.001f);
    }

    [Fact]
    public void SettlesOnTheFloorAndCanBeEndedFromOutside()
    {
        var crumbs = nozzle.Add(new Particles { Gravity = 10, Floor = -2, Size = 0.4f, Life = 9 });
        crumbs.Emit(10);
        host.Wait(3);
        Assert.All(crumbs.Live.ToArray(), crumb => Assert.Equal(-1.9f, crumb.Position.Y, 0.01f));
        // Live gives access to the particles themselves, so this write reaches the emitter, which
        // drops the particle on the next frame.
        crumbs.Live[3].RemainingLife = -1;
        host.Frames();
        Assert.Equal(9, crumbs.Count);
    }
}
