namespace Dawdle.Arcade;

/// <summary>Shows its model and fades it away.</summary>
sealed class Fader : Component
{
    /// <summary>The share of the fade done in a second.</summary>
    public float speed = 0.25f;

    public void StartFade()
    {
        StopRoutines();
        Run(FadeOut(Need<Model>()));
    }

    IEnumerator<Wait> FadeOut(Model model)
    {
        model.Enabled = true;
        for (var ratio = 0f; ratio < 1; ratio += Clock.Delta * speed)
        {
            model.Tint = Color.Lerp(Color.White, Color.Clear, ratio);
            yield return Wait.Frame;
        }
        model.Enabled = false;
    }
}
