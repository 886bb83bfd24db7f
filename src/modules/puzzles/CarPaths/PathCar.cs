/*
 * Drives a car along the points that DrawnPath records. While the finger is down, Draw starts a
 * path on the car's own marker, adds ground points and stops at the end marker. When it lifts,
 * movecar1 tweens to a point, and nextpos advances i and calls it again until the path runs out. A
 * crash goes through Blast, which stops the tweens and schedules AfterBlast to put the car back.
 * Each car reads the same touch, so cars that kept their paths set off together.
 */
namespace Dawdle.Puzzles;

/// <summary>A car that drives along the path drawn from its start marker when the finger lifts, and is put back after a crash.</summary>
abstract class PathCar(int number, float obstacleDelay) : DrawnPath
{
    const float Speed = 5;

    public List<PathCar> otherCars = [];

    /// <summary>The index of the point being driven to.</summary>
    protected int i;

    Vector3 startPosition;
    Vector3 startrotation;
    Tween? leg;
    bool drawing = true;
    /// <summary>
    /// True while the path is open for more points; reaching the end marker clears it, and touching
    /// the start marker sets it again.
    /// </summary>
    bool reachedEnd;
    bool onOwnMarker;
    bool blasted;

    public event Action? Crashed;
    public event Action? Returned;

    public string StartTag { get; } = $"Car{number}Pos";
    public string EndTag { get; } = $"Car{number}Endpos";
    /// <summary>
    /// Covers the legs of the path only; the short tweens that RestartPath uses to bring the car
    /// back don't count.
    /// </summary>
    public bool IsDriving => leg is { IsAlive: true };

    /// <summary>Another car's path is being begun: this one goes back to its start, and keeps its own path.</summary>
    public virtual void myreset()
    {
        // Stops tweens everywhere, including those of other cars.
        Tween.KillAll();
        (Owner.Euler, Owner.Position) = (startrotation, startPosition);
        (i, drawing) = (0, false);
    }

    public void AfterBlast()
    {
        // Draw can call this before the delay is over, and several contacts can each schedule it.
        // Dropping the pending calls keeps a late one from resetting the car again.
        CancelCalls();
        (i, blasted) = (0, false);
        Owner.KillTweens();
        (Owner.Euler, Owner.Position) = (startrotation, startPosition);
        Need<Body>().Halt();
        Need<Body>().Constraints = Freeze.All;
        ClearPath(startPosition);
        Find.Any<ToiletModule.Obstacle>()?.resetmyobstacleposition();
        Returned?.Invoke();
    }

    protected override void OnStart() => (startPosition, startrotation) = (Owner.Position, Owner.Euler);

    protected override void OnLateFrame()
    {
        if (Input.FirstTouch is not { } touch) return;
        if (touch.Phase == TouchPhase.Ended)
        {
            if (!blasted && !IsDriving) movecar1();
            drawing = onOwnMarker = false;
        }
        else if (touch.IsDown && Physics.Pick(touch.Position) is { } hit)
        {
            Draw(hit);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        // A bay carries the same tag as its car, so FinishPoint tells the two apart.
        if (contact.Tag.Contains("car") && contact.Object.Get<FinishPoint>() is null)
        {
            contact.Body?.Constraints = Freeze.None;
            contact.Body?.AddExplosionForce(200, Vector3.Forward, 50);
            Crash(2);
        }
        else if (contact.Tag == "Obstacles" && !Owner.Name.Contains("Truck"))
        {
            Crash(obstacleDelay);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A taken coin stays for 2 seconds before it is destroyed. COINS marks it, so that
        // touching it again does nothing.
        if (other.Tag != "Coin" || other.Owner.Get<COINS>() is not null) return;
        other.Owner.With(new COINS()).Destroy(2);
        ToiletModule.AudioManager.instance?.CoinSOUND();
    }

    protected void movecar1()
    {
        // Ends the drive, and also covers an empty path. i stays at the end, so a finished car
        // doesn't set off again until it is reset.
        if (i >= path.Count) return;
        if (path[i] != Owner.Position) Owner.TweenLookAt(path[i], 0.1f);
        // At 5 units a second, a cell of 1.7 takes 0.34 seconds. nextpos is virtual, so Car1 can
        // step in between legs.
        leg = Owner.TweenMove(path[i], Speed).SpeedBased().Linear().OnComplete(nextpos);
    }

    protected virtual void nextpos()
    {
        i++;
        movecar1();
    }

    protected virtual void RestartPath()
    {
        i = 0;
        // Must come before the new tweens, which it would otherwise stop too.
        Owner.KillTweens();
        Owner.TweenRotate(startrotation, 0.1f);
        Owner.TweenMove(startPosition, 0.01f);
        ClearPath(startPosition);
    }

    /// <summary>Knocks the car loose, halts everything and puts the car back after a delay.</summary>
    protected void Blast(float delay)
    {
        Need<Body>().Constraints = Freeze.None;
        Need<Body>().AddExplosionForce(10, Vector3.Up, 5);
        Tween.KillAll();
        blasted = true;
        After(delay, AfterBlast);
    }

    void Crash(float delay)
    {
        // Further contacts during the same crash don't raise the event again.
        if (!blasted) Crashed?.Invoke();
        Blast(delay);
    }

    void Draw(Hit hit)
    {
        // True just as the finger comes onto the marker, so the other cars are sent back once and
        // not on each frame that it rests there.
        var arriving = !onOwnMarker;
        onOwnMarker = hit.Tag == StartTag;
        if (onOwnMarker)
        {
            drawing = reachedEnd = true;
            if (arriving) otherCars.ForEach(static car => car.myreset());
            // AfterBlast empties the path, so a blasted car doesn't go through RestartPath as
            // well.
            if (blasted) AfterBlast();
            if (path.Count > 0) RestartPath();
        }
        else if (drawing && reachedEnd && hit.Tag == EndTag)
        {
            Log.Info("Endpos");
            reachedEnd = false;
        }
        else if (drawing && reachedEnd && hit.Tag == "Ground")
        {
            Update1(hit.Point);
        }
    }
}
