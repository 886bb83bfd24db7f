/*
 * Fires a bullet at whatever a tap hits and draws the next colour, which the muzzle shows before
 * the shot. The bullet carries its colour as an index into colorList, and GenerateSplash turns a
 * point and such an index into a mark on the wall.
 */
namespace Dawdle.Arcade;

/// <summary>Shoots paint at a wall, in the colour that the muzzle shows.</summary>
sealed class ColorSplashModule : ToysGameManager
{
    public const float SplashZ = 19.5f;

    public SoundClip splashSFX = null!;
    public Template splashimage = null!;
    public Color[] colorList = [];
    public Template bulletObj = null!;
    public float force;
    public SceneObject spawnPoint = null!;
    public float[] rotationAngles = [];

    SoundSource audioSource = null!;

    public int layerIndex { get; private set; }
    public int randomColor { get; private set; }

    public void GenerateSplash(Vector3 point, int colorIndex)
    {
        var splash = splashimage.Spawn(point with { Z = SplashZ }, Quaternion.Identity);
        var view = splash.Need<SpriteView>();
        view.Color = colorList[colorIndex];
        splash.LocalEuler = new(0, 0, Chance.Pick(rotationAngles));
        // The splashes share one plane at SplashZ, so a rising order is what puts newer paint over
        // older.
        view.SortingOrder = ++layerIndex;
        var drops = Effects.Juice(view.Color, 2.5f).Aimed(Vector3.Back, 75).PlayAt(splash.Position);
        drops.SortingOrder = int.MaxValue;
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        DrawColor();
    }

    protected override void OnFrame()
    {
        if (TapShot.Tap() is not { } tap) return;
        if (Physics.Pick(tap) is { } hit)
        {
            audioSource.PlayOneShot(splashSFX);
            var bullet = bulletObj.Spawn(spawnPoint.Position, Quaternion.Identity);
            bullet.Need<Model>().Tint = colorList[randomColor];
            // The index goes with the bullet because randomColor has changed by the time it lands.
            bullet.Need<BulletScript>().colorIndex = randomColor;
            TapShot.Push(bullet, spawnPoint.Position, hit.Point, force);
        }
        // A tap that hits nothing fires no bullet but still changes the colour.
        DrawColor();
    }

    void DrawColor()
    {
        randomColor = Chance.Range(0, colorList.Length);
        spawnPoint.Need<Model>().Tint = colorList[randomColor];
    }
}
