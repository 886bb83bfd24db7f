namespace Dawdle.Engine;

/// <summary>
/// Makes its object a pop-up that holds every finger: while it is shown, game code sees no touch, so nothing behind it in the scene takes a
/// press. A finger that was down when it opened ends as cancelled, and one pressed while it is shown stays hidden until it is lifted, even
/// if the pop-up closes first. Only the UI hears fingers then; give the pop-up a canvas of its own over the rest so that its backdrop also
/// catches every touch meant for a control behind it.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>Whether a pop-up of this kind is shown in the running world.</summary>
    internal static bool AnyShown()
    {
        foreach (var component in World.Current.Index.OfType(typeof(Modal)))
        {
            if (component.IsRunning) return true;
        }
        return false;
    }
}
