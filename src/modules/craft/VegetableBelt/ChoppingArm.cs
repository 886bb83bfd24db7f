namespace Dawdle.Craft;

/// <summary>Plays its object's chop over and over while the finger is held.</summary>
sealed class ChoppingArm(SceneObject hint) : Component
{
    public const string Chop = "Chop";

    protected override void OnFrame()
    {
        var animator = Need<Animator>();
        if (!KitchenSet.PointerHeld || (animator.CurrentName == Chop && animator.NormalizedTime < 1)) return;
        animator.Play(Chop);
        hint.SetActive(false);
    }
}
