/*
 * Resets its effects and screws each time it is enabled, then checks them every frame. When all
 * are complete it starts the tighter's change of sets, once.
 */
namespace Dawdle.Toys;

/// <summary>A set of screws, which hands over to the other set once all of them are home.</summary>
sealed class NoOfNuts : Component
{
    public required ScrewTighter st;
    public required SceneObject ResetBtn;
    public SceneObject[] particle = [];
    public required ScrewTargetPosition[] AllScrew;

    bool NutsComplete;

    protected override void OnEnabled()
    {
        ResetBtn.SetActive(false);
        foreach (var effect in particle) effect.SetActive(false);
        foreach (var screw in AllScrew) screw.Complete = screw.PlayAudio = false;
        NutsComplete = false;
    }

    protected override void OnFrame()
    {
        if (NutsComplete || !Array.TrueForAll(AllScrew, static screw => screw.Complete)) return;
        // Raised first, as the set stays active for the second that ShatterOFf waits, and later
        // frames would start it again.
        NutsComplete = true;
        Run(st.ShatterOFf());
        st.ScrewDriver.Need<ScrewDriver>().ScrewRotator = false;
        foreach (var screw in AllScrew) screw.Need<BoxCollider>().Enabled = false;
    }
}
