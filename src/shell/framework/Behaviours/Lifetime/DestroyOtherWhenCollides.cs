namespace Dawdle.Shell;

/// <summary>Hides whatever lands on it, one thing at a time and in the order they came.</summary>
public sealed class DestroyOtherWhenCollides : Component
{
    const float Period = 0.015f;

    readonly Queue<SceneObject> destroyObjs = [];
    float timer = Period;

    protected override void OnContactEnter(Contact contact)
    {
        destroyObjs.Enqueue(contact.Object);
        contact.Collider.Surface = null;
    }

    protected override void OnFrame()
    {
        if (timer > 0)
        {
            timer -= Clock.Delta;
            return;
        }
        timer = Period;
        if (destroyObjs.TryDequeue(out var first)) first.SetActive(false);
    }
}
