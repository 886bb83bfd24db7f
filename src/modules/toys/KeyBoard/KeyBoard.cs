/*
 * Turns the first touch into typing: each frame a ray finds the key under it, the key sinks, and
 * its layer chooses the edit to the sentence, which is then copied to the screen. `currentKey` is
 * the key held down, or null. Letting go, sliding off and reaching another key all pass through
 * ResetKeyPosition, which raises the old key and clears the field. The masks, text, sound and
 * particles have to be set from outside before the first touch.
 */
namespace Dawdle.Toys;

/// <summary>Sinks and types the key under the finger, and repeats one that is held. A key's layer says what it does, and its name what it types.</summary>
sealed class KeyBoard : ToysGameManager, IPausedByPopups
{
    const float TravelSeconds = 0.07f;

    public Text textCanvas = null!;
    public int keyLayerMask;
    public int backspaceLayerMask;
    public int enterLayerMask;
    public int nothingLayerMask;
    public int spaceLayerMask;
    public SoundSource audioSource = null!;
    public Particles particleSystem = null!;
    public float particleZPosition;
    public float initialKeyHoldDelay = 0.5f;
    public float keyRepeatInterval = 0.1f;
    /// <summary>
    /// A local height, set by the KeyboardModule of a keyboard as it starts.
    /// </summary>
    public float keyMinYPosition;

    readonly System.Text.StringBuilder sentenceBuilder = new();
    Camera cam = null!;
    SceneObject? currentKey;
    float keyHoldStartTime;
    float lastKeyActionTime;
    float currentKeyYPos;

    public void AppendToSentence(string keyPressed) => sentenceBuilder.Append(keyPressed);

    protected override void OnStart()
    {
        Vibration.Init();
        InitVariationData();
        cam = Camera.Main;
        RenderSettings.ShadowDistance = 20;
        Input.MultiTouch = false;
    }

    // A key is also let go when the touch's end was missed behind a pop-up, or it would stay down for good.
    protected override void OnFrame()
    {
        if (Input.FirstTouch is { IsDown: true } touch) ProcessKeyUnderTouch(touch.Position);
        else ResetKeyPosition();
    }

    void ProcessKeyUnderTouch(Vector2 position)
    {
        // Keys that type nothing are in the mask too, so that they still sink, sound and throw
        // particles.
        var keys = keyLayerMask | backspaceLayerMask | enterLayerMask | nothingLayerMask | spaceLayerMask;
        var key = Physics.Raycast(cam.RayThrough(position), 100, keys)?.Object;
        if (key != currentKey) ResetKeyPosition();
        if (key is null) return;

        if (currentKey is null)
        {
            currentKey = key;
            // A key still rising is not at its rest height, so the height stored last is kept.
            // That fits because KeyBoardScene rests its keys at one height.
            if (!Tween.IsTweening(key)) currentKeyYPos = key.LocalPosition.Y;
            MoveKeyDown(key);
            keyHoldStartTime = Clock.Now;
        }
        else
        {
            if (key.LocalPosition.Y != keyMinYPosition && !Tween.IsTweening(key)) MoveKeyDown(key);
            // With the defaults, a held key types at about 0, 0.5, 0.6 and 0.7 s. A key reached by
            // sliding types at once, as the reset above has cleared `currentKey`.
            if (Clock.Now - keyHoldStartTime < initialKeyHoldDelay || Clock.Now - lastKeyActionTime < keyRepeatInterval) return;
        }
        HandleKeyPress(key);
        lastKeyActionTime = Clock.Now;
    }

    void HandleKeyPress(SceneObject key)
    {
        if (Layers.Includes(keyLayerMask, key.Layer)) AppendToSentence(key.Name);
        else if (Layers.Includes(backspaceLayerMask, key.Layer)) RemoveLastCharacter();
        else if (Layers.Includes(enterLayerMask, key.Layer)) AddNewLine();
        else if (Layers.Includes(spaceLayerMask, key.Layer)) AppendToSentence(" ");
        UpdateTextCanvas();
        particleSystem.Owner.Position = key.Position with { Z = particleZPosition };
        particleSystem.Play();
        audioSource.Play();
    }

    void MoveKeyDown(SceneObject key) => key.TweenLocalMoveY(keyMinYPosition, TravelSeconds).Linear();

    void ResetKeyPosition()
    {
        currentKey?.TweenLocalMoveY(currentKeyYPos, TravelSeconds).Linear();
        currentKey = null;
    }

    /// <summary>
    /// Max leaves the length at 0 when there is nothing to delete.
    /// </summary>
    void RemoveLastCharacter() => sentenceBuilder.Length = Math.Max(0, sentenceBuilder.Length - 1);

    void AddNewLine() => AppendToSentence("\n");

    /// <summary>
    /// The bar is a cursor for display only; it is not in the builder, so backspace cannot remove
    /// it.
    /// </summary>
    void UpdateTextCanvas() => textCanvas.Value = $"{sentenceBuilder}|";
}
