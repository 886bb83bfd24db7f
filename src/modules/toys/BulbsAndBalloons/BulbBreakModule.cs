namespace Dawdle.Toys;

/// <summary>Answers taps on the rising things, whose looks are their children by place: whole, lit or glass, broken.</summary>
sealed class BulbBreakModule : ToysGameManager
{
    public SoundClip? baloonBlastSFX;

    public void BulbLightUp(SceneObject bulb)
    {
        bulb.Children[1].SetActive(true);
        Sound(4);
    }

    public void BreakBulb(SceneObject bulb)
    {
        BulbMoveScript.SetBroken(bulb, true);
        Sound(4);
    }

    public void BaloonBlast(SceneObject balloon)
    {
        Sound(2);
        balloon.Need<BaloonMoveUp>().piece.Spawn(balloon.Position).Need<Body2D>().Simulated = true;
        balloon.Children[0].SetActive(false);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    // The stream has one look, so no variation is activated.
    protected override void OnStart() { }

    void Sound(float volume) => Need<SoundSource>().PlayOneShot(baloonBlastSFX, volume);
}
