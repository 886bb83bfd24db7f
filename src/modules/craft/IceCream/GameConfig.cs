namespace Config;

static class GameConfig
{
    /// <summary>How far apart dabs of cream are laid; smaller is smoother.</summary>
    public static float SMOOTHNESS;

    public static float MACHINE_SPEED = 2;
}
