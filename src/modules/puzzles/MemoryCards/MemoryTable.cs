namespace Dawdle.Puzzles;

/// <summary>The cloth and the thick tiles that both memory games are played with.</summary>
static class MemoryTable
{
    public static Mesh Print(float size) => Shapes.Sheet(Outline.Rectangle(size * 0.93f, size * 0.93f, size * 0.14f)).PictureMapped();

    /// <summary>A stitched felt mat in a wooden rim, facing the viewer with its cloth at z = 0.</summary>
    public static SceneObject Mat(SceneObject parent, float width, float height, Color cloth, Timber rim)
    {
        var mat = parent.Child("Mat");
        var edge = Outline.Rectangle(width, height, 0.4f);
        mat.Part("Rim", Shapes.Extrude(edge.Offset(0.2f) - edge, 0.3f, 0.07f), Materials.Wood(rim, 3, varnished: true));
        mat.Part("Cloth", Shapes.Sheet(edge.Offset(0.05f)), Materials.Felt(cloth));
        var thread = Materials.Matte(cloth.Lighter(0.5f));
        var across = Shapes.Quad(0.11f, 0.022f).Repeated((int)(width / 0.2f) - 3, new(0.2f, 0, 0)).Repeated(2, new(0, height - 0.2f, 0));
        var down = Shapes.Quad(0.022f, 0.11f).Repeated((int)(height / 0.2f) - 3, new(0, 0.2f, 0)).Repeated(2, new(width - 0.2f, 0, 0));
        mat.Part("Stitches", across, thread, new(0, 0, -0.01f)).Shadowless();
        mat.Part("Stitches", down, thread, new(0, 0, -0.01f)).Shadowless();
        return mat;
    }

    /// <summary>Makes an object a tile whose back looks along −z, and returns its face, which looks the other way.</summary>
    public static Model Tile(SceneObject card, float size, float thickness, Material body, Sprite back)
    {
        card.Showing(Shapes.Slab(size, size, thickness, size * 0.17f, 0.03f, 0.5f), body).Add(new BoxCollider());
        var skin = thickness / 2 + 0.004f;
        card.Part("Back", Print(size), Materials.Pictured(back.Texture, roughness: 0.9f), new(0, 0, -skin)).Shadowless();
        return card.Part("Face", Print(size), Materials.Matte(), new(0, 0, skin)).Turned(0, 180, 0).Shadowless().Need<Model>();
    }
}
