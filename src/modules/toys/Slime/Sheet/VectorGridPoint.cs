namespace Dawdle.Toys;

/// <summary>One mass of the slime sheet. Its speeds are per update, and its positions local to the grid.</summary>
sealed class VectorGridPoint
{
    /// <summary>The squared speed below which a point stops.</summary>
    const float s_MinVelocity = 1e-6f;
    const float ColorBlend = 0.1f;

    /// <summary>One slot for each type of spring.</summary>
    public readonly VectorGridSpring[] m_GridSpring = [new(), new(), new()];
    public Vector3 m_Position;
    public Vector3 m_OriginalPosition;
    public Vector3 m_Velocity;
    public Color m_Color;
    public float m_Damping;
    public float m_LastForceTime;
    public bool m_Clamped;
    public SceneObject? m_objEffect;

    Vector3 m_Acceleration;
    Color m_InitialColor;
    Color m_TargetColor;
    float m_InverseMass;
    float m_DefaultDamping;

    /// <summary>Puts the point at rest.</summary>
    public void Settle(Vector3 home, float mass, float damping, Color color)
    {
        m_Position = m_OriginalPosition = home;
        m_Velocity = m_Acceleration = Vector3.Zero;
        m_InverseMass = mass > 0 ? 1 / mass : 0;
        m_Damping = m_DefaultDamping = damping;
        m_Color = m_InitialColor = m_TargetColor = color;
    }

    public void ConnectTo(VectorGridPoint other, VectorGridSpring.GridSpringType springType, float stiffness, float damping, float restDistanceScalar) =>
        m_GridSpring[(int)springType].Init(this, other, springType, stiffness, damping, restDistanceScalar);

    public void ApplyForce(Vector3 force) => m_Acceleration += force * m_InverseMass;

    /// <summary>Moves the target colour, but not its alpha. The share stops at 1: overshooting frame after frame would grow without bound.</summary>
    public void Stain(Color color, float share) => m_TargetColor = Color.Lerp(m_TargetColor, color, Maths.Clamp01(share)).WithAlpha(m_TargetColor.A);

    public void UpdatePositionAndColor(bool colorRevertEnabled, float colorRevertDelay, float colorRevertSpeed)
    {
        if (!m_Clamped)
        {
            m_Velocity += m_Acceleration;
            m_Position += m_Velocity;
            m_Acceleration = Vector3.Zero;
            m_Velocity = m_Velocity.LengthSquared() < s_MinVelocity ? Vector3.Zero : m_Velocity * m_Damping;
            m_Damping = m_DefaultDamping;
        }
        if (colorRevertEnabled && Clock.Now - m_LastForceTime > colorRevertDelay)
        {
            m_TargetColor = Color.Lerp(m_TargetColor, m_InitialColor, Maths.Clamp01(colorRevertSpeed));
        }
        if (m_Color != m_TargetColor) m_Color = Color.Lerp(m_Color, m_TargetColor, ColorBlend);
    }
}
