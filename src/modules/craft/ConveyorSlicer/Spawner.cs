namespace Dawdle.Craft;

/// <summary>Puts food on the belt without end, and now and then an obstacle, but never two in a row.</summary>
sealed class Spawner : Component
{
    public required SceneObject _foodFolder;
    public float _spawnDelay;
    public required Template[] _foodTemplates, _obstacleTemplates;

    /// <summary>In percent.</summary>
    public float _chanceSpawnObstacle;

    public required SceneObject FirstTimeSpawner;

    protected override void OnEnabled() => Run(Spawn());

    protected override void OnStart() => FirstTimeSpawner.SetActive(true);

    IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            Chance.Pick(_foodTemplates).Spawn(Owner.Position, Owner.Rotation, _foodFolder);
            var obstacleIsNext = _chanceSpawnObstacle > Chance.Range(0, 100);
            yield return Wait.Seconds(_spawnDelay);
            if (!obstacleIsNext) continue;
            Chance.Pick(_obstacleTemplates).Spawn(Owner.Position, parent: _foodFolder);
            yield return Wait.Seconds(_spawnDelay);
        }
    }
}
