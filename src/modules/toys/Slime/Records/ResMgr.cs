namespace Dawdle.Toys;

/// <summary>Turns the names in a slime record into assets; nothing for a name that is unknown.</summary>
static class ResMgr
{
    public static Sprite? GetSprite(string strName) => Assets.Load<Sprite>("Sprites/" + strName);

    public static Template? GetTemplate(string strName) => Assets.Load<Template>("Prefabs/" + strName);

    public static Texture? GetTexture(string strName) => Assets.Load<Texture>("Textures/" + strName);

    public static Texture? GetTexture2D(string strName) => GetTexture(strName);

    public static Material? GetMaterial(string strName) => Assets.Load<Material>("Materials/" + strName);

    /// <summary>A template whose copies carry a <see cref="Cell"/>.</summary>
    public static Template? GetCell(string strName) => GetTemplate(strName);

    public static SoundClip? GetAudio(string strName) => Assets.Load<SoundClip>("Sounds/" + strName);
}
