/*
 * Fills a level's root object from its text plan in PetLevels. Build parses the places, adds the
 * scenery together with matching colliders, and hands panes, hives and dogs to their own methods.
 * The surfaces come from the shared Adjustment, and the hives share one bee template. Dogs are
 * also listed in the Level component, through which GameController later sets them free.
 */
namespace Dawdle.Puzzles;

/// <summary>Turns a <see cref="PetLevel"/> into land, hazards, hives and dogs.</summary>
sealed class PetLevelBuilder(Adjustment tuning)
{
    const float PegRadius = 0.5f;
    const float PaneThickness = 0.3f;

    static readonly Vector2 DogSize = new(1.4f, 1.8f);

    readonly Template bee = new("Bee", BuildBee);

    /// <summary>
    /// The index is zero-based and must lie within PetLevels.All. Empty texts for pegs or panes
    /// parse to no points, so their loops add nothing.
    /// </summary>
    public void Build(SceneObject root, int index)
    {
        var plan = PetLevels.All[index];
        var level = root.Add(new Morvatel.Level { levelIndex = index });
        PetScenery.Sky(root, dusk: plan.Hazard == "Lava");
        foreach (var corners in plan.Land.Split('|').Select(PetLevel.Points))
        {
            PetScenery.Land(root, corners).Add(new PolygonCollider2D(corners) { Surface = tuning.greenObstaclePhysicsMaterial2D });
        }
        foreach (var at in PetLevel.Points(plan.Pegs))
        {
            PetScenery.Peg(root, PegRadius).At(at.AtZ()).Add(new CircleCollider2D(PegRadius) { Surface = tuning.greenObstaclePhysicsMaterial2D });
        }
        if (plan.Hazard is { } hazard)
        {
            // The collider is 1 high and shifted down by half of that, so its top lies exactly at
            // HazardTop: it spans -5.2 to -4.2. The hazard's name doubles as its tag.
            PetScenery.Hazard(root, hazard).At(0, PetLevels.HazardTop).Tagged(hazard).Add(new BoxCollider2D(new(12, 1)) { Offset = new(0, -0.5f) });
        }
        // Points are taken in pairs, so a plan needs an even number of them; a lone last point
        // would make ends[1] throw.
        foreach (var ends in PetLevel.Points(plan.Panes).Chunk(2)) AddPane(root, ends[0], ends[1]);
        foreach (var at in PetLevel.Points(plan.Hives)) AddHive(root, at, plan.BeesPerHive);
        // Adding the dog's number to the level's index gives dogs of one level different coat
        // numbers: at index 4, two dogs get 4 and 5.
        foreach (var (number, feet) in PetLevel.Points(plan.Dogs).Index()) level.dogList.Add(AddDog(root, feet, index + number));
    }

    static void BuildBee(SceneObject bee)
    {
        bee.Tagged("Bee").With(
            new Body2D { Mass = 0.45f, Drag = 2.2f, GravityScale = 0, Constraints = Freeze.Rotation },
            new CircleCollider2D(0.28f) { Surface = new(0, 0.7f) { FrictionCombine = Combine.Minimum, BounceCombine = Combine.Maximum } },
            new BeeController
            {
                charingTime = 0.35f,
                beeSound = bee.Sound(Synth.Loop(2, synth => synth.Mix(Sounds.BeesLoop), decibels: -14), loop: true, playOnWake: true),
                deathVfx = Effects.Template("Bee puff", () => Effects.Puff(0.5f)),
            });
        // This must follow the call above, whose arguments create the sound source. The random
        // pitch keeps several bees from humming in unison.
        bee.Need<SoundSource>().Pitch = Chance.Range(0.85f, 1.2f);
        BeeArt.Build(bee);
    }

    SceneObject AddDog(SceneObject root, Vector2 feet, int coat)
    {
        // Plans give the feet, but the body is placed by its centre, half its height higher: feet
        // at -3 put the centre at -2.1. The body starts kinematic, so it hangs still until
        // GameController.ActiveDog makes it dynamic.
        var dog = root.Child("Dog", new(feet.X, feet.Y + DogSize.Y / 2, 0)).Tagged("Dog");
        PetScenery.Shadow(dog, DogSize.X * 1.1f, 0.06f - DogSize.Y / 2);
        return dog.With(
            new Body2D(BodyKind.Kinematic) { Mass = 4, Constraints = Freeze.Rotation },
            new CapsuleCollider2D(DogSize) { Surface = tuning.characterPhysicsMaterial2D },
            new DogController { mAnimator = PuppyArt.Build(dog, coat), deathVfx = Effects.Template("Dog puff", () => Effects.Puff(1.6f)) });
    }

    void AddHive(SceneObject root, Vector2 at, int bees)
    {
        var hive = root.Child("Hive", at.AtZ()).With(new Target(), new CircleCollider2D(0.7f) { IsTrigger = true, Surface = tuning.targetPhysicsMaterial2D });
        hive.Layer = DrawingManager.OnDrawLayer;
        var skep = PetScenery.Hive(hive);
        hive.Add(new BeeCellular { bee = bee, beeTotalInCell = bees, genDelay = 0.4f }).Released += () =>
        {
            // Completing a running punch first puts the scale back at rest. Otherwise the next
            // punch would start from a stretched hive and leave it misshapen.
            skep.KillTweens(complete: true);
            skep.TweenPunchScale(new Vector3(0.14f, -0.1f, 0), 0.3f);
        };
    }

    void AddPane(SceneObject root, Vector2 from, Vector2 to)
    {
        // The pane is never turned, so its two ends must share a y. Ends at -2.4,0.2 and 2.4,0.2
        // give a pane 4.8 wide, centred on 0,0.2.
        var size = new Vector2(Vector2.Distance(from, to), PaneThickness);
        var pane = root.Child("Pane", ((from + to) / 2).AtZ());
        var view = pane.Add(new SpriteView(PetScenery.Pane(size, cracked: false)) { Size = size });
        pane.With(new BoxCollider2D(size) { Surface = tuning.yellowObstaclePhysicsMaterial2D },
            new Glass { mSprite = view, breakingSprite = PetScenery.Pane(size, cracked: true) });
    }
}
