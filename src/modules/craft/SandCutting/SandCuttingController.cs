namespace Dawdle.Craft;

/// <summary>Feeds a row of sand slices to the knife, one at a time.</summary>
sealed class SandCuttingController : ToysGameManager
{
    public const int PieceCount = 29;
    public const float PieceThickness = 0.1f;

    public SoundClip cuttingDone = null!;
    public int selectedIndex;
    public SceneObject piecesParent = null!;
    public List<SandCutting> sandCuttings = [];

    SoundSource audioSource = null!;

    public void Reset() => Scenes.Reload();

    // Not on the module's source, which is stopped in the same frame and would take the sound with it.
    public void PlaySandEndSFX() => Mixer.PlayOneShot(cuttingDone);

    public void SetSandSFX(bool sandCutting)
    {
        if (!sandCutting) audioSource.Stop();
        else if (!audioSource.IsPlaying) audioSource.Play();
    }

    public void ChangeParentPos()
    {
        if (selectedIndex >= PieceCount - 1)
        {
            After(2.5f, Reset);
            GameUIManager.instance.GameEnd();
            return;
        }
        sandCuttings[++selectedIndex].Enabled = true;
        piecesParent.Position += Vector3.Back * PieceThickness;
    }

    protected override void OnStart()
    {
        foreach (var (index, piece) in sandCuttings.Index()) piece.Enabled = index == 0;
        InitVariationData();
        audioSource = Need<SoundSource>();
    }
}
