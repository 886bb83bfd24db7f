namespace Dawdle.Toys;

/// <summary>A flower that loses a part at each tap: the leaves in order, the petals at random, and last the core.</summary>
sealed class FlowerModule : Component
{
    public required List<Body2D> leaves, flowerParts;
    public required Body2D flowerCore;

    /// <summary>Shows for as long as the core is there.</summary>
    public required SceneObject shadow;

    /// <summary>A part was let go.</summary>
    public Action<Body2D>? Torn;

    public void TearApart()
    {
        if (leaves.Count > 0)
        {
            TearFrom(leaves, 0);
        }
        else if (flowerParts.Count > 0)
        {
            TearFrom(flowerParts, Chance.Range(0, flowerParts.Count));
        }
        else if (shadow.ActiveSelf)
        {
            Tear(flowerCore);
            shadow.SetActive(false);
            After(2.5f, Reset);
            Find.The<GameUIManager>().GameEnd();
        }
    }

    public static void Reset() => Scenes.Reload();

    void TearFrom(List<Body2D> parts, int index)
    {
        Tear(parts[index]);
        parts.RemoveAt(index);
    }

    void Tear(Body2D part)
    {
        part.Simulated = true;
        Find.The<FlowerModuleManager>().PlayTearSFX();
        Torn?.Invoke(part);
    }
}
