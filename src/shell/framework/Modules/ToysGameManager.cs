namespace Dawdle.Shell;

/// <summary>
/// The one manager of a module scene. As it stands it follows the usual protocol: at the start it activates the stored variation,
/// and a choice is stored and the scene reloaded. A subclass that overrides <c>OnStart</c> calls <see cref="InitVariationData"/> itself.
/// </summary>
public abstract class ToysGameManager : Component
{
    public bool hasCoinBar;
    public float scoreMultiplier;

    /// <summary>What fills the coin bar: 0 taps, 1 drags, 2 both.</summary>
    public int inputType;

    public string tutorialLine = "";

    /// <summary>One object for each variation, all inactive as the scene is built; <see cref="Variations(Action{SceneObject, int})"/> fills it.</summary>
    public List<SceneObject> toysVariations = [];

    public int totalVariations;
    public int variationGroupIndex;
    public string moduleName = "";

    string? modeKey;

    /// <summary>The player's stored choice, or 0 when there is no such variation. It can be read while the scene is built.</summary>
    public int StoredVariation => Preferences.GetInt(ModeKey) is var stored and > 0 && stored < VariationCount ? stored : 0;

    int VariationCount => toysVariations.Count > 0 ? toysVariations.Count : totalVariations;
    string ModeKey => modeKey ??= "Mode_" + Scenes.CurrentName;

    /// <summary>
    /// Gives the module as many variations as its card says, each an inactive object at the origin that <paramref name="build"/> fills.
    /// Only the stored one is filled now, so the function may set the manager's fields; another is filled if it is ever activated.
    /// </summary>
    public void Variations(Action<SceneObject, int> build) => Variations(Math.Max(1, totalVariations), build);

    /// <inheritdoc cref="Variations(Action{SceneObject, int})"/>
    public void Variations(int count, Action<SceneObject, int> build)
    {
        toysVariations = [.. Enumerable.Range(0, count).Select(index => new SceneObject($"Variation {index}").SetActive(false))];
        foreach (var (index, root) in toysVariations.Index())
        {
            if (index == StoredVariation) build(root, index);
            else root.Add(new BuiltOnWake(() => build(root, index)));
        }
    }

    /// <summary>Activates the stored variation's object, if there are any, and leaves the others alone.</summary>
    public void InitVariationData()
    {
        if (toysVariations.Count > 0) toysVariations[StoredVariation].SetActive(true);
    }

    /// <summary>The player chose an unlocked variation. Unless overridden: <see cref="ReloadWithVariation"/>, when the module has variations.</summary>
    public virtual void OnVariationSelection(int variationIndex)
    {
        if (VariationCount > 0) ReloadWithVariation(variationIndex);
    }

    public virtual void FirstTouchCallBack() { }

    protected override void OnStart() => InitVariationData();

    protected void StoreVariation(int index) => Preferences.SetInt(ModeKey, index);

    protected void ReloadWithVariation(int index)
    {
        StoreVariation(index);
        Scenes.Reload();
    }

    /// <summary>Stores the choice and makes its object the only active one, without a reload.</summary>
    protected void SwitchToVariation(int index)
    {
        StoreVariation(index);
        foreach (var variation in toysVariations) variation.SetActive(false);
        InitVariationData();
    }

    sealed class BuiltOnWake(Action build) : Component
    {
        protected override void OnWake() => Scenes.Assemble(() =>
        {
            build();
            return Owner;
        });
    }
}
