namespace Tessiva;

/// <summary>Drops fruit into the jar, merges it and keeps the score.</summary>
sealed partial class Game : Component, IPausedByPopups
{
    const string BestKey = "highScore";
    const string CoinsKey = "totalCoin";
    const int DropZoneTop = Screen.Height / 5 * 3;
    const float AimSeconds = 0.3f;

    readonly List<Fruit> fruits = [];

    /// <summary>The id of the next fruit to be made.</summary>
    int fruidId;

    public AudioManager audio = null!;
    public SoundClip appearSFX = null!;
    public Template[] fruitPrefabs = [];
    public SceneObject spawnPoint = null!;
    public float jarHalfWidth;
    public Text scoreLabel = null!, totalCoinText = null!, highScoreText = null!, GOverBestScore = null!, GOverScore = null!;
    public SceneObject GameOverPanel = null!, Star1 = null!, Star2 = null!;

    public int score { get; private set; }
    public bool isGameOver { get; private set; }

    /// <summary>The one that waits above the jar.</summary>
    public Fruit fruit { get; private set; } = null!;

    /// <summary>Replaces two fruit with one of the next kind. Given the same fruit twice, it makes that one grow.</summary>
    public void LevelUp(Fruit a, Fruit b)
    {
        // Both of a pair report their contact.
        if (a.next is null || !fruits.Contains(a) || !fruits.Contains(b)) return;
        fruits.RemoveAll(other => other == a || other == b);
        AddScore(a.score);
        var grown = Spawn(a.next, a.Owner.Position.LerpTo(b.Owner.Position, 0.5f));
        a.Owner.Destroy();
        b.Owner.Destroy();
        grown.Splash();
        audio.sfxSource.PlayOneShot(Sounds.Pop(900 - 80 * (int)a.kind));
        audio.sfxSource.PlayOneShot(Sounds.Xylophone(Note.C5.Pentatonic((int)a.kind)), 0.5f);
    }

    public void RestartSetting()
    {
        ClearJar();
        audio.StoreVolumes();
        Restart();
    }

    /// <summary>Begins a new game, leaving what is in the jar.</summary>
    public void Restart()
    {
        Click();
        foreach (var panel in new[] { GameOverPanel, SettingsPanel, ShopPanel }) panel.SetActive(false);
        fruit = SpawnWaiting();
        AddScore(-score);
        isGameOver = false;
    }

    protected override void OnStart()
    {
        fruit = SpawnWaiting();
        CheckInfo();
    }

    protected override void OnFrame()
    {
        if (isGameOver || _itemSpawn is not null || SettingsPanel.ActiveSelf || ShopPanel.ActiveSelf) return;
        if (Input.FirstTouch is not { Phase: TouchPhase.Ended, Position.Y: < DropZoneTop } touch || Ui.IsUnderPointer(touch.FingerId)) return;
        var reach = jarHalfWidth - fruit.radius;
        var x = Maths.Clamp(Camera.Main.ScreenToWorld(touch.Position).X, -reach, reach);
        fruit.Owner.TweenMove(new(x, spawnPoint.Position.Y, 0), AimSeconds).OnComplete(Drop);
    }

    void Drop()
    {
        fruit.rigid.Simulated = true;

        // A little spin keeps fruit dropped on one spot from standing in a tower.
        fruit.rigid.AngularVelocity = Chance.Range(-60f, 60f);
        fruit = SpawnWaiting();
    }

    Fruit SpawnWaiting()
    {
        var waiting = Spawn(Chance.Pick(fruitPrefabs), spawnPoint.Position);
        waiting.rigid.Simulated = false;
        waiting.id = fruidId++;
        audio.sfxSource.PlayOneShot(appearSFX);
        return waiting;
    }

    Fruit Spawn(Template kind, Vector3 at)
    {
        var made = kind.Spawn(at).Need<Fruit>();
        (made.OnLevelUp, made.OnGameOver) = (LevelUp, GameOver);
        fruits.Add(made);
        return made;
    }

    /// <summary>Points are the shop's coins too, banked as they are won, so that the shop's balance keeps up with the score.</summary>
    void AddScore(int points)
    {
        score += points;
        scoreLabel.Value = $"{score}";
        if (points <= 0) return;
        Preferences.SetInt(CoinsKey, Preferences.GetInt(CoinsKey) + points);
        totalCoinText.Value = $"{Preferences.GetInt(CoinsKey)}";
    }

    void ClearJar()
    {
        AddScore(fruits.Sum(left => left.score));
        foreach (var left in fruits)
        {
            if (left.Owner.IsActive) left.Splash();
            left.Owner.Destroy();
        }

        fruits.Clear();
        PutItemAway();
    }

    void GameOver()
    {
        if (isGameOver) return;
        isGameOver = true;
        var best = Preferences.GetInt(BestKey);
        Star1.SetActive(score >= best);
        Star2.SetActive(score >= best);
        ClearJar();
        (GOverBestScore.Value, GOverScore.Value) = ($"BEST: {best}", $"{score}");
        GameOverPanel.SetActive(true);
        Preferences.SetInt(BestKey, Math.Max(best, score));
        CheckInfo();
        audio.sfxSource.PlayOneShot(Sounds.Splat);
        GameUIManager.instance.completeScoreText.Owner.SetActive(false);
        GameUIManager.instance.ShowLevelComplete();
    }
}
