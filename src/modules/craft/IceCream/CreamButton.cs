/*
 * Turns a press into a run of calls: OnPointerDown marks the hold, OnFrame then invokes
 * OnButtonHolding once a frame while IsActive allows it, and Release ends the hold and tells the
 * listeners. Clearing IsActive does not clear the hold, so a tap that is still held goes on
 * calling when IsActive is set again. Moving off the button only scales it back.
 */
namespace Helpers;

/// <summary>The scene's one component of a type, made if there is none.</summary>
abstract class GenericSingleton<T> : Component where T : Component, new()
{
    public static T Instance => Find.Any<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}

/// <summary>A tap that pours for as long as it is held.</summary>
sealed class CreamButton : Element, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    public Game.IceCreamSystem.Base.CreamType CreamType;
    public Action? OnButtonHolding, OnButtonReleased;
    public bool IsActive = true;
    public bool _isHolding;
    public required SoundSource Audio;
    public required SceneObject Hand;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHolding = true;
        Hand.SetActive(false);
        Audio.Play();
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerEnter(PointerEvent pointer) => Owner.TweenScale(0.9f, 0.2f);

    public void OnPointerExit(PointerEvent pointer) => Owner.TweenScale(1, 0.2f);

    protected override void OnFrame()
    {
        if (IsActive && _isHolding) OnButtonHolding?.Invoke();
    }

    /// <summary>
    /// Releases on gaining focus as well as on losing it, since a pointer lifted elsewhere may not
    /// be reported here and the tap would pour on.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        Release();
        Owner.TweenScale(1, 0.2f);
    }

    void Release()
    {
        _isHolding = false;
        OnButtonReleased?.Invoke();
        Audio.Stop();
    }
}
