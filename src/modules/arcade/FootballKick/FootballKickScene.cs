/*
 * Sets up the camera, light, aim arrow, level templates, panels and sounds, and hands what the
 * manager needs to it as fields. The manager spawns the one template that its saved level calls
 * for, and BuildLevel lays out that level's pitches in a row along z. The pitches find their
 * sounds through the AudioManager that BuildSounds adds.
 */
namespace Dawdle.Arcade;

/// <summary>Eight levels of flat kicks past defenders, some by way of the side boards.</summary>
sealed class FootballKickScene : ModuleScene<Brannock.GameManager>
{
    public const string Alias = "Game";

    /// <summary>Further than the camera sees, so that only one pitch is drawn.</summary>
    const float SegmentSpacing = 160;

    /// <summary>
    /// Picked by level modulo four, so levels 0 and 4 meet the same shirts.
    /// </summary>
    static readonly Color[] Rivals = [Palette.Sky, Palette.Lilac, Color.White, Palette.Rose];

    public override ModuleCard Card { get; } = new("FootballKick", "Free Kick", Palette.Mint, "Drag to aim, let go to kick")
    {
        Aliases = [Alias],
        TileFrame = Rect.Around(new(540, 1180), new(1080, 1080)),
    };

    protected override void Build(Stage stage, Brannock.GameManager manager)
    {
        stage.View(new(-0.7f, 13, -20), new(-0.7f, 0, 12.6f), 38);
        stage.Camera.Far = 100;
        Stadium.Sunlight(stage);
        manager.mCamera = stage.Camera.Owner;
        manager.mLight = stage.Key;
        manager.dot = AimArrow(stage.Root);
        manager.totalLevel = KickLevels.All.Length;
        // Counts up to totalLevel, which must therefore be set first.
        manager.levels = [.. Enumerable.Range(0, manager.totalLevel).Select(level => new Template("Level", root => BuildLevel(root, level)))];
        manager.uiManager = KickPanels.Build(Hud);
        BuildSounds(stage.Root);
    }

    /// <summary>
    /// The index places each kick: in a level of three, the spots lie at z 0, 160 and 320.
    /// </summary>
    static void BuildLevel(SceneObject root, int level) => root.Add(new Level
    {
        // Every third level is played late in the day, under a weaker sun.
        lightValue = level % 3 == 2 ? 1.1f : 1.5f,
        levelSegmentList = [.. KickLevels.All[level].Select((layout, index) =>
            KickPitch.Build(root.Child("Segment", new(0, 0, index * SegmentSpacing)), layout, index, Rivals[level % Rivals.Length]))],
    });

    /// <summary>Drawn upright, since aiming lays it flat; its offset puts it just above the grass.</summary>
    static SceneObject AimArrow(SceneObject root)
    {
        // Seven dots run from y 1.5 to 7.5, and the head follows from 8.2 to 10.4.
        var dots = Outline.Union(Enumerable.Range(0, 7).Select(step => Outline.Circle(0.24f, new(0, 1.5f + step), 0.4f)));
        var arrow = dots + Outline.Path("M0 10.4 L1 8.2 L0 8.6 L-1 8.2 Z").Rounded(0.1f);
        var marker = root.Child("Aim").Hidden();
        // The offset is 0.6 - 0.08 = 0.52, a little less than the ball's radius.
        marker.Part("Arrow", Shapes.Sheet(arrow), Materials.Flat(Palette.Sun.Lighter(0.35f)), new(0, 0, KickPitch.BallRadius - 0.08f)).Shadowless();
        return marker;
    }

    static void BuildSounds(SceneObject root)
    {
        // The loop takes its length from the first groove; the second is mixed in more quietly at
        // 0.6.
        var terraces = Synth.Loop(Sounds.GrooveLoop(0).Length, synth => synth.Mix(Sounds.GrooveLoop(0)).Mix(Sounds.GrooveLoop(1), 0.6f), decibels: -14);
        var audio = root.Add(new Brannock.AudioManager
        {
            shootSfx = root.Sound(Sounds.Kick),
            btnSfx = root.Sound(Sounds.UiClick),
            levelWinSfx = root.Sound(Sounds.Success),
            levelFailSfx = root.Sound(Sounds.Groan),
            beamHitSfx = root.Sound(Sounds.MetalClank),
            goalSfx = root.Sound(Sounds.Cheer),
            pitchSfx = root.Sound(),
            backgroundMusic = root.Sound(terraces),
        });
        (audio.backgroundMusic.Loop, audio.backgroundMusic.PlayOnWake) = (true, true);
        // The sound switch sets the volume of these sources, so the music is left out to keep its
        // own switch, and a new effect must be listed here to be muted with the rest.
        audio.audioArr = [audio.shootSfx, audio.btnSfx, audio.levelWinSfx, audio.levelFailSfx, audio.beamHitSfx, audio.goalSfx, audio.pitchSfx];
    }
}
