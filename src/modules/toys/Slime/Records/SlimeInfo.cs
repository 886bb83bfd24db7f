namespace Dawdle.Toys;

/// <summary>One slime as it is stored: how it moves, and the names of its look and sound.</summary>
sealed class SlimeInfo
{
    public int m_nTexture;
    public float m_fRestDistanceScalar;
    public float m_fVelocityDamping;

    /// <summary>At 0 the slime keeps its dents while no finger is down.</summary>
    public float m_fDelay;
    public string m_strMaterial = "food";
    public string m_strColor = SlimeColours.UntintedText;

    /// <summary>The decoration, or −1 for none.</summary>
    public int m_nEffect = -1;
    public string m_strSound = "slime";
    public string m_strThumb = "food0";

    /// <summary>A plain slime of one of the three consistencies.</summary>
    public static SlimeInfo OfConsistency(int type) => new()
    {
        m_fRestDistanceScalar = Global.m_RestDistanceScalar[type],
        m_fVelocityDamping = Global.m_VelocityDamping[type],
        m_fDelay = Global.m_fDelays[type],
    };
}

sealed class SlimeInfoList
{
    public List<SlimeInfo> m_slimeList = [];
}
