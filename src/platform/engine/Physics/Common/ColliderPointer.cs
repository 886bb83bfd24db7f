/*
 * Casts a ray from the main camera through the pointer and turns what it hits into enter, press,
 * drag, click, release and exit callbacks. The 3D and 2D hits go to separate trackers, so neither
 * hides the other. Each tracker keeps its state between frames and is followed even without a hit,
 * so that a release off the collider is still told.
 */
namespace Dawdle.Engine;

/// <summary>Sends the pointer callbacks to the 3D collider and the 2D collider under finger 0.</summary>
sealed class ColliderPointer : WorldSystem
{
    readonly Tracker solid = new();
    readonly Tracker flat = new();

    public bool IsHeard { get; set; }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Pointer || !IsHeard) return;
        ColliderBase? underSolid = null, underFlat = null;
        // The frame in which the finger lifts still needs a ray, since a click depends on what is
        // under it then.
        if ((Input.MouseHeld || Input.FirstTouch is { FingerId: 0, Phase: TouchPhase.Ended }) && Find.Tagged(Camera.MainTag)?.Get<Camera>() is { } camera)
        {
            var ray = camera.RayThrough(Input.MousePosition);
            var mask = camera.LayerMask & Layers.DefaultRayMask;
            underSolid = Physics.Raycast(ray, camera.Far, mask)?.Collider;
            underFlat = Physics2D.Pick(ray, mask);
        }
        solid.Follow(underSolid);
        flat.Follow(underFlat);
    }

    /// <summary>
    /// Noting a component's hearing only switches this on; the recount here can switch it off.
    /// </summary>
    protected internal override void OnSceneChange() =>
        IsHeard = Find.All<Component>(includeInactive: true).Exists(each => (each.Owner.Hearing & Hearing.Pointer) != 0);

    sealed class Tracker
    {
        ColliderBase? over;
        ColliderBase? pressed;

        public void Follow(ColliderBase? under)
        {
            if (Input.MouseHeld) MoveOver(under);
            if (Input.MousePressed)
            {
                pressed = under;
                Tell(pressed, static listener => listener.OnPointerPressed());
            }
            else if (Input.MouseHeld)
            {
                Tell(pressed, static listener => listener.OnPointerDragged());
            }
            else
            {
                // Compares objects, so pressing one collider and lifting over another of the same
                // object clicks. In idle frames both are null and nobody is told.
                if (under?.Owner == pressed?.Owner) Tell(pressed, static listener => listener.OnPointerClicked());
                Tell(pressed, static listener => listener.OnPointerReleased());
                pressed = null;
                MoveOver(null);
            }
        }

        /// <summary>
        /// The callback itself travels as the news, so the lambdas need no captures.
        /// </summary>
        static void Tell(ColliderBase? collider, Action<Component> call) => collider?.Tell(Hearing.Pointer, static told => told.News(told.Listener), call);

        void MoveOver(ColliderBase? under)
        {
            if (under?.Owner == over?.Owner) return;
            Tell(over, static listener => listener.OnPointerExited());
            over = under;
            Tell(over, static listener => listener.OnPointerEntered());
        }
    }
}
