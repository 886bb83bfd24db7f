namespace Dawdle.Toys;

/// <summary>A lollipop that loses its head to the blade, and has a new one by the time its train comes round again.</summary>
sealed class TrainCargo(SceneObject head, SceneObject blade, Color color) : Component
{
    const float BladeReach = 1.15f;
    const float RestockAt = 11;

    public bool IsCut => !head.ActiveSelf;

    protected override void OnFrame()
    {
        if (Owner.Position.X > RestockAt) head.SetActive(true);
        if (!IsCut && Vector2.Distance(Owner.Position.XZ, blade.Position.XZ) <= BladeReach) Cut();
    }

    void Cut()
    {
        head.SetActive(false);
        var model = head.Need<Model>();
        var loose = new SceneObject("Loose sweet") { Position = head.Position, Rotation = head.Rotation }.Showing(model.Mesh, model.Material).With(new SphereCollider(0.4f));
        loose.Add(new Body { Velocity = new(Chance.Range(-2.5f, 0), Chance.Range(3, 5), Chance.Range(-3.5f, -2)), AngularVelocity = Chance.Direction * 7, Drag = 0.4f });
        loose.TweenScale(0, 0.3f).Delayed(3).OnComplete(() => loose.Destroy());
        Effects.Crumbs(color, 0.8f).PlayAt(head.Position);
        Mixer.PlayOneShot(Sounds.Snap, 0.8f, Chance.Range(0.9f, 1.25f));
    }
}
