namespace Dawdle.Toys;

/// <summary>The slime toy's settings and its stored list of slimes.</summary>
static class Global
{
    public const float SPLASH_TIME = 2;

    const string ListKey = "slime_list";

    public static readonly string[] COLOR_EFFECT = ["#1E92E55A", "#898A5E5A", "#8910575A"];

    /// <summary>The consistency of each ready-made slime: 0 wobbles, 1 oozes back, 2 keeps its dents.</summary>
    public static readonly int[] m_consitencyType = [1, 1, 1, 2, 0, 2, 2, 1, 1, 0, 1, 0, 2, 1, 1, 1, 1, 2, 2, 1, 1, 1, 2];
    public static readonly float[] m_RestDistanceScalar = [0.95f, 0.95f, 0.55f];
    public static readonly float[] m_VelocityDamping = [0.8f, 0.05f, 0.1f];
    public static readonly float[] m_fDelays = [10, 10, 0];

    public static SlimeInfoList m_slimeData = null!;

    /// <summary>An empty list is seeded with the ready-made slimes. So is an unreadable one, whose text is kept aside.</summary>
    public static void loadData()
    {
        increaseRate();
        var text = Preferences.GetString(ListKey, "{}");
        var stored = Json.Read<SlimeInfoList>(text);
        if (stored is null || stored.m_slimeList?.Exists(slime => slime is null) == true)
        {
            Preferences.SetString("slime_list_unreadable", text);
        }
        else if (stored.m_slimeList is { Count: > 0 })
        {
            m_slimeData = stored;
            return;
        }
        m_slimeData = new() { m_slimeList = [.. m_consitencyType.Select(ReadyMade)] };
        saveData();
    }

    /// <summary>
    /// Where the ready-made slime of a variation lies in the list, or −1. A ready-made slime is known by its texture number, which is also its
    /// variation and the number in its unlock key, and which does not move when a slime is created or deleted. Created slimes go in at the
    /// front with texture 0, so the ready-made one is the last of its number.
    /// </summary>
    public static int PlaceOfReadyMade(int variation) => m_slimeData.m_slimeList.FindLastIndex(slime => slime.m_nTexture == variation);

    public static void saveData()
    {
        Preferences.SetString(ListKey, Json.Write(m_slimeData));
        Preferences.Save();
    }

    public static void increaseRate()
    {
        Preferences.SetInt("rateCount", Preferences.GetInt("rateCount") + 1);
        Preferences.Save();
    }

    static SlimeInfo ReadyMade(int type, int index)
    {
        var slime = SlimeInfo.OfConsistency(type);
        (slime.m_nTexture, slime.m_strThumb) = (index, $"food{index}");
        return slime;
    }
}
