namespace Dawdle.Arcade;

/// <summary>What the smash games share: a belt that runs from a machine towards the player, past a tool that strikes at the origin.</summary>
abstract class SmashGameScene : ModuleScene<GameControllerScript>
{
    protected static readonly Rect ToolFrame = Rect.Around(new(570, 900), new(940, 900));

    /// <summary>How many hits a thing on the belt is worth, which scales the targets.</summary>
    protected virtual int HitsPerItem => 1;

    protected sealed override void Build(Stage stage, GameControllerScript manager)
    {
        stage.Frame(new(-1.3f, 0.5f, -2.9f), 6.6f, pitch: 38, yaw: 190, fieldOfView: 46);
        stage.Ambience.ShadowArea = (new(0, 0, -3), 12);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(-0.4f, -0.72f, -0.7f));
        var view = stage.Camera.Owner;
        view.With(new CameraControllerScript { inGamePosition = view.Position, menuPosition = view.Position }, new CameraShakeScript { shakePosition = true });
        stage.Root.Add(new AudioManagerScript
        {
            hammerWoodAudioSource = stage.Root.Sound(Sounds.WoodKnock),
            hammerNailAudioSource = stage.Root.Sound(Sounds.HammerNail, volume: 0.8f),
            starCollectAudioSource = stage.Root.Sound(Sounds.Sparkle),
            bombExplosionAudioSource = stage.Root.Sound(Sounds.Explosion),
        });

        manager.itemSpawnPosition = stage.Root.Child("Spawn", new(0, 0, SmashWorks.MachineFront - 1.5f));
        manager.levelCompleteCriteria = [.. new[] { 40, 50, 70, 90, 120, 150, 190, 240, 300 }.Select(hits => hits * HitsPerItem)];
        manager.scoreXCriteria = [.. new[] { 10, 30, 70, 150 }.Select(hits => hits * HitsPerItem)];
        (manager.minSpawnTimeInterval, manager.maxSpawnTimeInterval) = (0.6f, 0.85f);
        (manager.endingLine, manager.starTemplate, manager.bombTemplate) = (SmashProps.EndLine, SmashProps.Star, SmashProps.Bomb);
        (manager.powerUpStarFrenzyTemplate, manager.powerUpSlowMotionTemplate) = (SmashProps.StarFrenzy, SmashProps.SlowMotion);
        manager.hammerHolder = stage.Root.Child("Tool holder");
        Furnish(stage.Root, manager);
        SmashMenus.Build(Hud);
    }

    /// <summary>Adds the room, the tool and what it strikes.</summary>
    protected abstract void Furnish(SceneObject root, GameControllerScript manager);

    /// <summary>A hammer on an axle beside the belt, one kind for each variation.</summary>
    protected static void AddHammer(SceneObject root, GameControllerScript manager, params int[] kinds)
    {
        Vector3 axle = new(-3.3f, 1.1f, 0), idle = new(0, 0, 52);
        SmashWorks.Mount(root, axle);
        var holder = manager.hammerHolder.At(axle);
        var hammer = holder.Child("Swing").Turned(Quaternion.Euler(idle));
        hammer.With(new Body { IsKinematic = true }, new BoxCollider(new(1.2f, 1.6f, 1.3f), new(-axle.X, -0.4f, 0)) { IsTrigger = true });
        hammer.Add(new HammerControllerScript
        {
            idleAngle = idle,
            timeIntervalToStrike = 11,
            starParticleSystem = Effects.Stars(2).Under(root),
            crackTemplate = SmashProps.Crack,
            explosionTemplate = SmashProps.Explosion,
        });
        manager.Variations((variation, index) => ToyHammers.Add(variation, kinds[index]).At(-axle).Turned(Quaternion.Looking(Vector3.Down, Vector3.Right)));
        foreach (var variation in manager.toysVariations) variation.SetParent(hammer, keepWorldPose: false);
        manager.hammerAnimator = Waving(holder);
    }

    /// <summary>A tool's happy wave at the end of a level, which plays once it is enabled.</summary>
    protected static Animator Waving(SceneObject holder)
    {
        var animator = holder.Add(new Animator { Enabled = false });
        animator.State("Wave", 0.6f).AsDefault().Looping().Turn(holder, (0.5f, new(0, 0, 22)), (1, Vector3.Zero));
        return animator;
    }
}
