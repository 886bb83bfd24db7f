/*
 * Enter gives both silhouettes the level's pattern and shows them with the workpiece's projection,
 * and Exit hides all three and destroys the chisel. In between, Update spins the piece and
 * ReplaceChisel supplies the tool, so there is no chisel until its first call.
 * PatternShape.Current must be loaded before Enter.
 */
namespace Dawdle.Craft;

/// <summary>The workpiece spins at full speed and the player cuts it with a chisel.</summary>
sealed class TurningState(
    GameManager system, SceneObject targetGo, SceneObject chiselSpawnTransform, SceneObject targetProjGo, SceneObject patternProjGo_1, SceneObject patternProjGo_2)
    : PlayState(system)
{
    SceneObject? chiselGo;

    public override void Enter()
    {
        (patternProjGo_2.Position, patternProjGo_2.LocalScale) = (targetProjGo.Position, targetProjGo.LocalScale);
        // One mesh is built and shared by both silhouettes, so a change to it would show in both.
        patternProjGo_1.Need<Model>().Mesh = patternProjGo_2.Need<Model>().Mesh = PatternShape.BuildMeshFromShape(PatternShape.Current!);
        ShowProjections(true);
        UIManager.instance.EnterTurning();
    }

    public override void Update() => Spin(targetGo, 1200);

    public override void Exit()
    {
        chiselGo?.Destroy();
        ShowProjections(false);
        UIManager.instance.ExitTurning();
    }

    public override void Reset()
    {
        chiselGo?.Need<TurningChisel>().ChangePosition(chiselSpawnTransform.Position);
        targetGo.Need<TurningController>().ResetState();
    }

    public void ReplaceChisel(Template template)
    {
        // Read before the old chisel is destroyed, so that the new one takes over its place; the
        // first chisel starts at the spawn point.
        var position = (chiselGo ?? chiselSpawnTransform).Position;
        chiselGo?.Destroy();
        chiselGo = template.Spawn(position, Quaternion.Identity);
        chiselGo.Need<TurningChisel>().Subject = targetGo.Need<TurningController>();
    }

    void ShowProjections(bool shown)
    {
        targetProjGo.SetActive(shown);
        patternProjGo_1.SetActive(shown);
        patternProjGo_2.SetActive(shown);
    }
}
