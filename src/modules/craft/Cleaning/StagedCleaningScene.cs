namespace Dawdle.Craft;

/// <summary>What the fence and the chair share: the progress display, and stages that each have a tool and a layer to work on.</summary>
abstract class StagedCleaningScene : ModuleScene<FenceCleaningManager>
{
    protected void AddDisplay(Stage stage, FenceCleaningManager manager)
    {
        var pill = manager.progressCanvas = Hud.Pill(620).Place(Anchor.Top, 0, -112);
        manager.fillBar = pill.ProgressBar(420, Palette.Mint, 40).Place(-70, 0).Bar;
        manager.progressText = pill.Label("0%", 42).Place(225, 0);
        manager.doneButton = Hud.WideButton("Done", manager.DoneClick, icon: Icons.Check, width: 420).Place(Anchor.Bottom, 0, 390).Owner.Hidden();
        manager.doneButton.Sound(Sounds.Correct, playOnWake: true);
        manager.finalParticle = stage.Root.Child("Confetti").Hidden();
        Celebrate(manager.finalParticle);
    }

    protected static void Celebrate(SceneObject shown) => Effects.ScreenConfetti().WhenShown().Under(shown).Sound(Sounds.Success, playOnWake: true);

    /// <param name="layers">From the bottom up; the tool works on the last.</param>
    protected static SceneObject AddStage(SceneObject parent, Mesh shape, CleaningTool kind, bool restores, params Texture[] layers)
    {
        var state = parent.Child("Stage").Hidden().With(new StepHint(kind.Hint));
        var top = layers.Select((texture, index) => state.Layer(shape, texture, index + 1)).ToList()[^1];
        var (tool, look, spray, sound, water) = kind.Add(state, new(2.2f, shape.Bounds.Min.Y + 0.6f));
        var wobble = tool.Add(new Animator { Enabled = false });
        wobble.State("Work", 0.3f).Looping().AsDefault().Turn(look, (0.25f, new(0, 0, 4)), (0.75f, new(0, 0, -4)), (1, Vector3.Zero));
        var (min, max) = shape.Bounds;
        var drag = tool.Add(new BrushDrag { audioSource = sound, particleSystem = [spray], sprayObj = water, sprayObjAnimator = wobble, leftlilmit = min.X, rightlilmit = max.X, downlimit = min.Y, uplilmit = max.Y });
        var surface = top.WorkedBy(tool, 1.25f, restores, () => drag.isDragging && state.Need<CleaningProgressHandler>().IsReady);
        return state.With(new CleaningProgressHandler { cardManager = surface, isRestore = restores });
    }
}

/// <summary>Says in the tutorial line what its step is for, whenever the step is shown.</summary>
sealed class StepHint(string hint) : Component
{
    protected override void OnEnabled() => GameUIManager.instance.tutorialText.Value = hint.ToUpperInvariant();
}
