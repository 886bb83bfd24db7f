namespace Dawdle.Engine;

// Each of these reaches the components, disabled ones too, on a collider's object and on its body's.
// A contact needs a dynamic body on one side; a trigger needs any body on one side. Exit also comes when a collider is switched off or destroyed.
public abstract partial class Component
{
    protected internal virtual void OnContactEnter(Contact contact) { }

    /// <summary>In every physics step between entering and leaving.</summary>
    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactExit(Contact contact) { }

    /// <summary>Both the trigger and what entered it are told.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnContactEnter2D(Contact2D contact) { }

    protected internal virtual void OnContactStay2D(Contact2D contact) { }

    protected internal virtual void OnContactExit2D(Contact2D contact) { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerStay2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Finger 0 came down on this object's 3D or 2D collider, as the main camera sees it. UI in front does not stop it.</summary>
    protected internal virtual void OnPointerPressed() { }

    /// <summary>In every later frame while that finger stays down, wherever it is.</summary>
    protected internal virtual void OnPointerDragged() { }

    /// <summary>That finger lifted, wherever it was.</summary>
    protected internal virtual void OnPointerReleased() { }

    /// <summary>That finger lifted over the object it had pressed; comes just before <see cref="OnPointerReleased"/>.</summary>
    protected internal virtual void OnPointerClicked() { }

    /// <summary>Finger 0 came down on the collider or slid onto it.</summary>
    protected internal virtual void OnPointerEntered() { }

    protected internal virtual void OnPointerExited() { }
}
