/*
 * Adds up frame times and shows their share of loadingTime, so 0.5 of 2 seconds reads 25%, until
 * the football scene is loaded.
 */
namespace Dawdle.Arcade;

/// <summary>Fills a bar, then opens the football game.</summary>
sealed class Loading : Component
{
    public float loadingTime;
    public required Image loadingBar;
    public required Text percent;

    float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        loadingBar.Fill = timer / loadingTime;
        percent.Value = $"{(int)(loadingBar.Fill * 100)}%";
        if (timer >= loadingTime) Scenes.Load(FootballKickScene.Alias);
    }
}
