/*
 * Flips a pair of objects so that one shows as the other hides, or squashes a single button along
 * z to a given depth; both paths play the same click.
 */
namespace Dawdle.Toys;

/// <summary>A rocker that swaps between its two states, and a button that squashes.</summary>
sealed class ButtonsClickerModule2 : ToysGameManager
{
    public SceneObject[] _btnsPair = [];
    public SceneObject btn2 = null!;
    public SoundSource audioSource = null!;
    public SoundClip? clickSFX;

    public void ButtonClick()
    {
        // Read before either write, because the first SetActive would change the answer that the
        // second one needs.
        var firstShows = _btnsPair[0].IsActive;
        _btnsPair[0].SetActive(!firstShows);
        _btnsPair[1].SetActive(firstShows);
        audioSource.PlayOneShot(clickSFX);
    }

    public void buttonClick2() => Squash(0.3f);

    public void ButtonsUp() => Squash(1);

    public void SelectVariation(int variation) => OnVariationSelection(variation);

    void Squash(float depth)
    {
        btn2.TweenScaleZ(depth, 0.2f);
        audioSource.PlayOneShot(clickSFX);
    }
}
