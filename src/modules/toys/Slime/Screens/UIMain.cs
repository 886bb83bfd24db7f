namespace Dawdle.Toys;

enum UI_STATE { MAIN, SIMULATOR, CREATE, ASMR, SOUND, DIALOG }

/// <summary>Knows which of the slime's screens is up, and turns fingers into dents, paint and squelching.</summary>
sealed class UIMain : Component, IPausedByPopups
{
    public const float SpringBackDelay = 10;

    /// <summary>The creator's circle is measured on a screen this high.</summary>
    const float ReferenceHeight = 1329;
    const float CircleRadius = 286;
    const float PaintRadius = 0.4f;

    /// <summary>The springs act only while a finger is down or <see cref="m_fUpDelay"/> is above 0.</summary>
    public static bool m_bDown;
    public static float m_fUpDelay;

    public float m_ImplosiveForce = 2;
    public float m_ForceRadius = 0.5f;
    public VectorGrid m_VectorGrid = null!;

    /// <summary>The tint that presses leave.</summary>
    public Color m_color;

    /// <summary>While set, the touch sound is not started.</summary>
    public bool m_bSound;
    public float m_fReadyDelay;
    public UI_STATE m_state;
    public SceneObject? m_uiSimulator;
    public float m_localCenterY;
    public SoundSource SlimeAudioSource = null!;

    SoundSource m_audio = null!;

    public void showUI(UI_STATE state)
    {
        m_state = state;
        if (state == UI_STATE.SIMULATOR) m_uiSimulator?.SetActive(true);
        PauseSound();
    }

    public void onClickSimulator() => showUI(UI_STATE.SIMULATOR);

    public void onClickCreator() => showUI(UI_STATE.CREATE);

    public void onClickASMR() => showUI(UI_STATE.ASMR);

    public void onClickSound() => showUI(UI_STATE.SOUND);

    public void setState(UI_STATE state) => m_state = state;

    public void setAudio(SoundClip? clip) => m_audio.Clip = clip;

    /// <summary>Makes the sheet move as a slime does, from its next reset.</summary>
    public void TakeConsistency(SlimeInfo slime)
    {
        m_fReadyDelay = slime.m_fDelay;
        m_VectorGrid.m_RestDistanceScalar = slime.m_fRestDistanceScalar;
        m_VectorGrid.m_VelocityDamping = slime.m_fVelocityDamping;
        m_VectorGrid.InitSprings();
    }

    public void SetPaused(bool paused) => Enabled = SlimeAudioSource.Enabled = !paused;

    protected override void OnStart()
    {
        m_VectorGrid = Find.Named("Vector_Grid")!.Need<VectorGrid>();
        m_audio = Need<SoundSource>();
        m_color = SlimeColours.Untinted;

        // The sheet opens as the stored choice, which had to be unlocked to be chosen, so never as a slime still for sale.
        var choice = Find.The<SlimeModuleHandler>().StoredVariation;
        TakeConsistency(SlimeInfo.OfConsistency(Global.m_consitencyType[choice]));
        m_VectorGrid.Reset(Color.White);
        m_VectorGrid.ChangeTexture($"{choice}");
    }

    protected override void OnFrame()
    {
        m_bDown = Input.TouchCount > 0;
        if (m_bDown)
        {
            SoundTouch();
            foreach (var touch in Input.Touches) Press(touch.Position);
        }
        else
        {
            PauseSound();
            m_fUpDelay = m_fReadyDelay;
        }
        if (m_fUpDelay > 0) m_fUpDelay -= Clock.StepDelta;
    }

    void SoundTouch()
    {
        var audible = m_state == UI_STATE.SIMULATOR || (m_state == UI_STATE.CREATE && isInCircle());
        if (!audible) PauseSound();
        else if (!m_bSound && !m_audio.IsPlaying) m_audio.Play();
    }

    /// <summary>A press has no previous point of its own, so it always goes straight in.</summary>
    void Press(Vector2 pixel)
    {
        var camera = Camera.Main;
        var depth = m_VectorGrid.Owner.Position.Z;
        var point = camera.RayThrough(pixel).At(depth - camera.Owner.Position.Z).XY.AtZ(depth);
        if (m_state == UI_STATE.ASMR) m_VectorGrid.AddGridColor(point, PaintRadius, Color.White);
        else m_VectorGrid.AddGridForce(point, point, -m_ImplosiveForce * 0.5f, m_ForceRadius, m_color, hasColor: true);
    }

    bool isInCircle()
    {
        const float Scale = ReferenceHeight / Screen.Height;
        return Vector2.Distance(Input.Touches[0].Position * Scale, new(Scale * Screen.Width / 2, m_localCenterY)) < CircleRadius;
    }

    void PauseSound()
    {
        if (m_audio.IsPlaying) m_audio.Pause();
    }
}
