namespace Dawdle.Toys;

/// <summary>A button that shrinks into its socket while a finger is on it.</summary>
sealed class LightButtonsModule : Component
{
    public const float RestScale = 0.85f;

    public void OnFingerEnter()
    {
        Owner.TweenScale(0.5f, 0.25f).Linear();
        Find.The<TwoLightButtonModule>().PlayInsFX();
    }

    public void OnFingerExit()
    {
        Owner.TweenScale(RestScale, 0.25f).Linear();
        Find.The<TwoLightButtonModule>().PlayOutSFX();
    }
}
