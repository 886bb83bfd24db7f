/*
 * Runs one tray of the bead game from deal to win. OnStart picks a colour for each zone, colours
 * the pipe, reads the bead count of the stored level and runs one coroutine per zone that spawns
 * its beads over several frames. While spawning, each bead is counted towards the zone of its own
 * colour, wherever it lies. OnFrame then waits until the zones' handlers are completed, stores the
 * progress and shows the end panel. The colours must be chosen first, since both the pipe and the
 * deal read levelColors.
 */
namespace Dawdle.Puzzles;

/// <summary>One shape of the bead game: it colours its zones, deals the beads, steps the pipe through the colours and ends the level.</summary>
sealed class ASLeveGenerator : Component
{
    public readonly List<ColorMaterial> levelColors = [];

    /// <summary>Its material 1 + z belongs to zone z.</summary>
    public Model baseMesh = null!;

    public List<ColorMaterial> allColorsData = [];

    /// <summary>The beads in each zone, level by level.</summary>
    public int[] levelData = [];

    public SceneObject? moduleCapObj;
    public AS_SpawnZone[] colorZone = [];
    public Template[] beads = [];
    /// <summary>
    /// The value set here gives way to the stored level's count from levelData in OnStart.
    /// </summary>
    public int numberOfObjects = 20;
    public int batchSize = 5;
    public Model PipeMesh = null!;
    public bool isLevelCompleted;

    /// <summary>
    /// Points at the colour the pipe takes next, not the one it shows, because SetPipeColor steps
    /// it on after use.
    /// </summary>
    int colorIndex;

    public int Level => Preferences.GetInt(LevelKey(Owner)) is var stored and > 0 && stored < levelData.Length ? stored : 0;

    public static string LevelKey(SceneObject shape) => shape.Name + "_CL";

    public static ColorID GetRandomID() => Chance.Pick(Enum.GetValues<ColorID>());

    /// <summary>Each zone's beads, none of its own colour. A deal that leaves a colour out could never be won, and is drawn again.</summary>
    public static ColorMaterial[][] Deal(IReadOnlyList<ColorMaterial> colors, int beadsPerZone)
    {
        // The loop can end only with at least two colours and one bead per zone, as each colour
        // must turn up in some other colour's zone.
        while (true)
        {
            var others = colors.Select(own => colors.Where(color => color != own).ToList());
            var deal = others.Select(choice => Enumerable.Range(0, beadsPerZone).Select(_ => Chance.Pick(choice)).ToArray()).ToArray();
            if (deal.SelectMany(zone => zone).Distinct().Count() == colors.Count) return deal;
        }
    }

    public void SelectRandomLevelColors()
    {
        var shuffled = allColorsData.ToList();
        Chance.Shuffle(shuffled);
        levelColors.Clear();
        levelColors.AddRange(shuffled.Take(colorZone.Length));
        foreach (var (zone, color) in levelColors.Index())
        {
            baseMesh.Materials[1 + zone] = color.baseMeshMaterial;
            colorZone[zone].triggerZoneHandler.zoneID = color.colorID;
        }
    }

    public void SetPipeColor()
    {
        // An empty list would break both the indexing and the remainder below.
        if (levelColors.Count == 0) return;
        PipeMesh.Material = levelColors[colorIndex].pipeMaterial;
        AirSuckerPipeHandler.instance.currentPipeID = levelColors[colorIndex].colorID;
        colorIndex = (colorIndex + 1) % levelColors.Count;
    }

    public void RemoveColor(ColorID color)
    {
        levelColors.RemoveAll(entry => entry.colorID == color);
        // The index is already past the colour shown, so it steps back to match the shorter list.
        // With A, B, C and B showing it is 2; removing B leaves A, C and index 1, so C comes next.
        if (colorIndex > 0) colorIndex--;
        SetPipeColor();
    }

    public void DisableCap() => moduleCapObj?.SetActive(false);

    public void Restart() => GameUIManager.instance.ShowLevelComplete();

    protected override void OnStart()
    {
        SelectRandomLevelColors();
        SetPipeColor();
        numberOfObjects = levelData[Level];
        foreach (var (zone, colors) in colorZone.Zip(Deal(levelColors, numberOfObjects))) Run(SpawnMultipleObjects(zone, colors));
        After(1, DisableCap);
    }

    protected override void OnFrame()
    {
        if (isLevelCompleted || !Array.TrueForAll(colorZone, static zone => zone.triggerZoneHandler.isCompleted)) return;
        isLevelCompleted = true;
        UpdateCurrentLevel();
        After(1, Restart);
    }

    void UpdateCurrentLevel()
    {
        // Worked out before anything is stored, because Level reads the same preference. With
        // three levels, finishing the last gives 3, so the shape number rises instead and the bar
        // fills to 1. A number past the last shape makes the manager start over.
        var done = Level + 1;
        if (done < levelData.Length) Preferences.SetInt(LevelKey(Owner), done);
        else Preferences.SetInt(ColorBeadsPuzzleManager.ShapeKey, Preferences.GetInt(ColorBeadsPuzzleManager.ShapeKey) + 1);
        Find.The<ColorBeadsPuzzleManager>().fillbar.TweenFill((float)done / levelData.Length, 0.8f);
    }

    IEnumerator<Wait> SpawnMultipleObjects(AS_SpawnZone zone, ColorMaterial[] colors)
    {
        var area = zone.Need<Collider>().Bounds;
        foreach (var (index, color) in colors.Index())
        {
            // The heights are 0.4 to 2.5 above the scene's floor at -22, so a bead of radius 0.37
            // just clears it. They must change together with that floor.
            var at = new Vector3(Chance.Range(area.Min.X, area.Max.X), Chance.Range(-21.6f, -19.5f), Chance.Range(area.Min.Z, area.Max.Z));
            var bead = Chance.Pick(beads).Spawn(at, Quaternion.Identity);
            ApplyColor(bead, color);
            zone.triggerZoneHandler.AddBall(bead);
            // Spreads the cost of spawning: 12 beads in batches of 5 pause after the fifth and the
            // tenth.
            if ((index + 1) % batchSize == 0) yield return Wait.Frame;
        }
    }

    void ApplyColor(SceneObject bead, ColorMaterial color)
    {
        bead.Need<Model>().Material = color.material;
        bead.Need<AirSuckerBall>().ballID = color.colorID;
        foreach (var zone in colorZone)
        {
            if (zone.triggerZoneHandler.zoneID == color.colorID) zone.triggerZoneHandler.totalMatchingBalls++;
        }
    }
}
